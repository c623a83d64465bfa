using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Corvane;

/// <summary>
/// The one path to the promotion server: a request record becomes a signed POST, the answer becomes the endpoint's
/// response record, and exactly one of two callbacks hears how it went. Each call is a routine that the caller
/// starts on a long-lived component.
/// </summary>
public static partial class ServerConnector
{
    static bool _inActioning;

    /// <summary>The busy flag: a request that checks it is in flight.</summary>
    public static bool inActioning
    {
        get => _inActioning;
        set => _inActioning = value;
    }

    static PromotSettings Settings => PromotSettings.Current;

    static string address => Settings.address;

    /// <summary>Current UTC milliseconds since 1970, in plain decimal digits.</summary>
    public static string GetTimeStamp()
    {
        var milliseconds = (long)(Kerbside.Engine.Calendar.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        return milliseconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The signature of a body and time stamp: the signing key appended, spaces dropped, characters sorted.</summary>
    public static string GetSign(string bodyjsonData, string timeStamp) =>
        GetSHA1(bodyjsonData + timeStamp + Settings.appSecretId + Settings.appKey);

    public static string GetSHA1(string input)
    {
        try
        {
            var chars = input.Replace(" ", "", StringComparison.Ordinal).ToCharArray();
            Array.Sort(chars);
            return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(chars)));
        }
        catch (Exception error)
        {
            PromotDebug.LogError("SHA1 Error:" + error.Message);
            return "";
        }
    }

    /// <summary>Appends the query to <paramref name="url"/> and returns the body text that was signed.</summary>
    public static string SignConnectUrl(ref string url, object jsonDataPost)
    {
        var body = JsonCustom.ToJson(jsonDataPost);
        var timeStamp = GetTimeStamp();
        var sign = GetSign(body, timeStamp);
        url = url + "?timestamp=" + timeStamp + "&sign=" + sign + "&appkey=" + Uri.EscapeDataString(Settings.appKey);
        return body;
    }

    /// <summary>The path and query of a request address, for log lines.</summary>
    public static string CullURLAddress(string url) => url.Length >= address.Length ? url[address.Length..] : url;

    public static IEnumerator<object?> ConnectAPI<T>(
        string api,
        object record,
        Action<T>? successCallback,
        Action<string>? failCallback,
        bool checkActioning
    )
        where T : PromotResponseBodyBaseMessage => Connect(api, record, successCallback, failCallback, checkActioning);

    public static IEnumerator<object?> Connect<T>(
        string api,
        object record,
        Action<T>? successCallback,
        Action<string>? failCallback,
        bool checkActioning
    )
        where T : PromotResponseBodyBaseMessage
    {
        if (checkActioning)
        {
            if (_inActioning)
                InvokeAction(failCallback, PromotDebug.WaitForLastOneRequest);
            _inActioning = true;
        }
        if (!Settings.IsConfigured)
        {
            if (checkActioning)
                _inActioning = false;
            InvokeAction(failCallback, "www.Error:Not Configured www.Text ");
            yield break;
        }
        var url = address + api;
        var body = SignConnectUrl(ref url, record);
        var request = PromotWeb.Current.Post(url, Encoding.UTF8.GetBytes(body), PromotLimits.MaxAnswerBytes);
        var finished = false;
        try
        {
            yield return request;
            finished = true;
            Finish(url, request, successCallback, failCallback, checkActioning);
        }
        finally
        {
            // A routine stopped before the answer must not leave the flag set for good, nor the request running.
            if (!finished)
            {
                if (checkActioning)
                    _inActioning = false;
                request.Abort();
            }
        }
    }

    static void Finish<T>(
        string url,
        IPromotWebRequest request,
        Action<T>? successCallback,
        Action<string>? failCallback,
        bool checkActioning
    )
        where T : PromotResponseBodyBaseMessage
    {
        try
        {
            if (string.IsNullOrEmpty(request.error))
            {
                var answer = JsonCustom.ToObject<T>(request.text, out var converted);
                if (checkActioning)
                    _inActioning = false;
                if (converted && answer is not null && answer.code == "0000")
                {
                    try
                    {
                        answer.ExplainValues();
                        successCallback?.Invoke(answer);
                    }
                    catch (Exception error)
                    {
                        PromotDebug.LogError(
                            "End Connect:" + CullURLAddress(url) + " success callback Error:" + error.Message
                        );
                    }
                }
                else
                    InvokeAction(failCallback, " www.Text " + request.text);
            }
            else
            {
                if (checkActioning)
                    _inActioning = false;
                InvokeAction(failCallback, "www.Error:" + request.error + " www.Text " + request.text);
            }
        }
        catch (Exception error)
        {
            PromotDebug.LogError("Connect " + CullURLAddress(url) + ", Exception:" + error.Message);
        }
    }

    /// <summary>Calls a callback when there is one; what it throws is logged, never passed on.</summary>
    public static void InvokeAction<T>(Action<T>? action, T value)
    {
        if (action is null)
            return;
        try
        {
            action(value);
        }
        catch (Exception error)
        {
            PromotDebug.LogError("Callback Error:" + error.Message);
        }
    }
}
