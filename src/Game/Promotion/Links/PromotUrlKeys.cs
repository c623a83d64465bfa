namespace Corvane;

public static partial class PromotPlatform
{
    /// <summary>One platform's fragments that recognise store links and rebuild them.</summary>
    public class PromotUrlKeys
    {
        static List<PromotUrlKeys> urlKeys = [];

        public PromotPlatformType platformType;
        public string appUrlIdHeader = "";
        public string publisherUrlIdHeader = "";
        public string publisherBrowerUrlNameHeader = "";
        public string publisherAppStoreUrlNameHeader = "";
        public string appStoreUrlStart = "";
        public string browerUrlStart = "";

        public static void CheckPlatformUrlKeys()
        {
            if (urlKeys.Count > 0)
                return;
            var settings = PromotSettings.Current;
            urlKeys.Add(
                new PromotUrlKeys
                {
                    platformType = PromotPlatformType.Android,
                    appUrlIdHeader = "details?id=",
                    publisherUrlIdHeader = "dev?id=",
                    publisherAppStoreUrlNameHeader = "search?q=pub:",
                    publisherBrowerUrlNameHeader = "developer?id=",
                    appStoreUrlStart = "market://",
                    browerUrlStart =
                        settings.androidStoreWebHost.Length == 0
                            ? ""
                            : "https://" + settings.androidStoreWebHost + "/store/apps/",
                }
            );
            urlKeys.Add(
                new PromotUrlKeys
                {
                    platformType = PromotPlatformType.IOS,
                    appUrlIdHeader = "app/id",
                    publisherUrlIdHeader = "developer/id",
                    appStoreUrlStart = settings.iosStoreAppAddress,
                    browerUrlStart = settings.iosStoreWebAddress,
                }
            );
        }

        /// <summary>Forgets the table, so that changed store settings take effect.</summary>
        public static void ClearTable() => urlKeys.Clear();

        public static PromotUrlKeys? GetPromotUrlKeys(PromotPlatformType platformType)
        {
            CheckPlatformUrlKeys();
            foreach (var row in urlKeys)
                if (row.platformType == platformType)
                    return row;
            PromotDebug.PrintMessage("Didn't find " + platformType + " url keys configure");
            return null;
        }

        public bool GetTargetId(
            string? appOrPublisherUrl,
            out bool isApp,
            out bool isPublisherName,
            out bool isPublisherId,
            out string resultId
        )
        {
            isApp = isPublisherName = isPublisherId = false;
            resultId = "";
            if (string.IsNullOrEmpty(appOrPublisherUrl))
            {
                PromotDebug.LogError("Empty appOrPublisherUrl");
                return false;
            }
            if (resultId.Length == 0)
                ContainHeaderAndTrim(appOrPublisherUrl, ref resultId, ref isApp, appUrlIdHeader);
            if (resultId.Length == 0)
                ContainHeaderAndTrim(
                    appOrPublisherUrl,
                    ref resultId,
                    ref isPublisherName,
                    publisherBrowerUrlNameHeader
                );
            if (resultId.Length == 0)
                ContainHeaderAndTrim(
                    appOrPublisherUrl,
                    ref resultId,
                    ref isPublisherName,
                    publisherAppStoreUrlNameHeader
                );
            if (resultId.Length == 0)
                ContainHeaderAndTrim(appOrPublisherUrl, ref resultId, ref isPublisherId, publisherUrlIdHeader);
            if (resultId.Length > 0)
                return true;
            PromotDebug.PrintMessage("Unknown Type Url:  " + appOrPublisherUrl + " --> with : " + this);
            resultId = appOrPublisherUrl;
            return false;
        }

        public string GetTargetId(string? appOrPublisherUrl)
        {
            GetTargetId(appOrPublisherUrl, out _, out _, out _, out var id);
            return id;
        }

        public string CheckTargetUrl(string? appOrPublisherUrl) => CheckTargetUrl(appOrPublisherUrl, App.IsEditor);

        public string CheckTargetUrl(string? appOrPublisherUrl, bool requireBrowerUrl)
        {
            if (
                !GetTargetId(
                    appOrPublisherUrl,
                    out var isApp,
                    out var isPublisherName,
                    out var isPublisherId,
                    out var id
                )
            )
                return appOrPublisherUrl ?? "";
            var web = requireBrowerUrl || (isPublisherId && platformType == PromotPlatformType.Android);
            var beginning = web ? browerUrlStart : appStoreUrlStart;
            // Without a configured store address the server's own link is the best there is.
            if (beginning.Length == 0)
                return appOrPublisherUrl ?? "";
            var middle =
                isApp ? appUrlIdHeader
                : isPublisherId ? publisherUrlIdHeader
                : requireBrowerUrl ? publisherBrowerUrlNameHeader
                : publisherAppStoreUrlNameHeader;
            return beginning + middle + id;
        }

        /// <summary>Finds the last occurrence of the header, in any case; the id is what follows it.</summary>
        public static bool ContainHeaderAndTrim(string url, ref string resultId, ref bool flag, string idHeader)
        {
            if (string.IsNullOrEmpty(idHeader))
                return false;
            var index = url.LastIndexOf(idHeader, StringComparison.OrdinalIgnoreCase);
            if (index < 0)
                return false;
            resultId = url[(index + idHeader.Length)..];
            flag = true;
            return true;
        }

        public override string ToString() =>
            $"[{platformType}, {appUrlIdHeader}, {publisherUrlIdHeader}, {publisherAppStoreUrlNameHeader}, {appStoreUrlStart}]";
    }
}
