/*
 * Downloads promotion media, with loaders grouped by resource type and lists of those running,
 * waiting or expired. GetResourceLoader finds or creates a loader and hands it to
 * StartLoadResourceDatas, which runs the LoadResourceDatas coroutine if a slot is free and queues
 * the loader otherwise. The coroutine gives the bytes to the loader, EndLoadResourceDatas frees
 * the slot, and StartLoadNextResourceDatas takes the next one from the queue. Answers that report
 * an expired address go to AddExpireResourceUrl, which calls Init once enough have come in.
 */
namespace Corvane;

// The media queue: one loader per resource, at most maxResourceLoading downloads at once, the rest waiting.
public sealed partial class CorvaneManagers
{
    const string expireErrorCode = "403";
    const string expireErrorKeyWord = "<Expires>";

    static object loaderListLockObj = new();

    public List<PromotResourceInfoLoaderArray> items = [];
    public List<PromotResourceInfoLoader> inRequestingInfoLoaderList = [];
    /// <summary>
    /// Holds loaders that never got a slot as well as failed ones, which are put at the front; the
    /// state tells them apart.
    /// </summary>
    public List<PromotResourceInfoLoader> waitingInfoLoaderList = [];
    /// <summary>
    /// Works as a counter of expired answers: a loader that expires twice is in it twice.
    /// </summary>
    List<PromotResourceInfoLoader> expiresUrlInfoLoaderList = [];

    public PromotResourceInfoLoader? GetResourceLoader(bool forceLoad, PromotResponseResourceInfo? resourceInfo)
    {
        if (resourceInfo is null)
            return null;
        return GetResourceLoader(
            forceLoad,
            PromotResourceInfoLoaderArray.GetLoaders(items, resourceInfo.resource_type),
            resourceInfo
        );
    }

    /// <summary>
    /// The loader of a resource, asked to load. A loader whose digest changed starts over; a failed one is tried
    /// again once its retry delay has passed, so that checks made every frame do not hammer a bad address.
    /// </summary>
    public PromotResourceInfoLoader? GetResourceLoader(
        bool forceLoad,
        List<PromotResourceInfoLoader> loaders,
        PromotResponseResourceInfo? resourceInfo
    )
    {
        if (resourceInfo is null)
            return null;
        var index = PromotResourceInfoLoader.IndexOf(loaders, resourceInfo);
        if (index >= 0)
        {
            // An existing loader is asked to load even when forceLoad is false; that flag decides
            // only whether a missing loader is created.
            var loader = loaders[index];
            if (loader.resourceInfo.md5 != resourceInfo.md5)
                loader.ResetInfo(resourceInfo);
            // A loader that has already succeeded also passes this test, but
            // StartLoadResourceDatas returns at once for it.
            if (loader.state != PromotResourceInfoLoaderState.Failed || Time.Elapsed >= loader.retryAfter)
                StartLoadResourceDatas(loader);
            return loader;
        }
        if (!forceLoad)
            return null;
        var created = new PromotResourceInfoLoader(resourceInfo);
        // Added before the start, so that the next check for this resource finds this loader and
        // does not create a second one.
        loaders.Add(created);
        StartLoadResourceDatas(created);
        return created;
    }

    public void StartLoadResourceDatas(PromotResourceInfoLoader infoLoader) => StartLoadResourceDatas(infoLoader, 0);

    public void StartLoadResourceDatas(PromotResourceInfoLoader infoLoader, float delay)
    {
        if (infoLoader.state == PromotResourceInfoLoaderState.Success)
            return;
        // List membership is tested along with the state, so a loader that is merely waiting can
        // still be started when a slot comes free.
        if (infoLoader.InRequesting && PromotResourceInfoLoader.Contains(inRequestingInfoLoaderList, infoLoader))
            return;
        if (HasFreeSlot())
        {
            // The loader changes lists before the coroutine runs, so HasFreeSlot already counts it
            // when the next loader asks.
            PromotResourceInfoLoader.RemoveWithCheck(waitingInfoLoaderList, infoLoader);
            PromotResourceInfoLoader.AddWithCheck(inRequestingInfoLoaderList, infoLoader);
            Run(LoadResourceDatas(infoLoader, delay));
        }
        else
        {
            // This also overwrites a Failed state, which makes a failed loader that was asked for
            // again eligible in StartLoadNextResourceDatas(false).
            infoLoader.state = PromotResourceInfoLoaderState.DelayInRequesting;
            PromotResourceInfoLoader.AddWithCheck(waitingInfoLoaderList, infoLoader);
        }
    }

    /// <summary>
    /// The delay is spent inside the coroutine, so the loader occupies a download slot while it
    /// waits.
    /// </summary>
    public void StartReLoadFailResourceDatas(PromotResourceInfoLoader infoLoader) =>
        StartLoadResourceDatas(infoLoader, failReconnectDelay);

    public void StartLoadNextResourceDatas() => StartLoadNextResourceDatas(false);

    /// <summary>Starts the first waiting download that has not failed; failed ones wait until asked for again.</summary>
    public void StartLoadNextResourceDatas(bool reloadFail)
    {
        lock (loaderListLockObj)
        {
            if (waitingInfoLoaderList.Count == 0 || !HasFreeSlot())
                return;
            // With reloadFail the head of the queue is taken whatever its state, and that is where
            // EndLoadResourceDatas puts failures.
            var next = reloadFail
                ? waitingInfoLoaderList[0]
                : waitingInfoLoaderList.FirstOrDefault(l => l.state != PromotResourceInfoLoaderState.Failed);
            if (next is not null)
                StartLoadResourceDatas(next, 0);
        }
    }

    public IEnumerator<object?> LoadResourceDatas(PromotResourceInfoLoader infoLoader, float delay)
    {
        if (delay > 0)
        {
            infoLoader.state = PromotResourceInfoLoaderState.DelayInRequesting;
            yield return Wait.Seconds(delay);
        }
        infoLoader.state = PromotResourceInfoLoaderState.InRequesting;
        var maxBytes = PromotLimits.MaxBytes(infoLoader.resourceInfo.resource_type);
        // An empty path means there is no cached copy, and the medium is fetched from its url.
        // Both ways respect the same size limit.
        var cached = infoLoader.GetCachesDirFilePath();
        var request =
            cached.Length > 0
                ? PromotWeb.Current.ReadFile(cached, maxBytes)
                : PromotWeb.Current.Get(infoLoader.resourceInfo.url ?? "", maxBytes);
        try
        {
            yield return request;
        }
        finally
        {
            // Disposing the coroutine while it waits at the yield runs this block, which stops the
            // unfinished request; the lines after it are then not reached.
            if (!request.isDone)
                request.Abort();
        }
        var fromCache = cached.Length > 0;
        // An error or an empty body reaches the loader as null. The outcome is read from the
        // loader's state afterwards, not from the request, because bytes that did arrive may still
        // be refused.
        infoLoader.SetData(string.IsNullOrEmpty(request.error) && request.bytes.Length > 0 ? request.bytes : null);
        if (infoLoader.state == PromotResourceInfoLoaderState.Success)
            AddNewResourceLoad(infoLoader.resourceInfo.resource_type);
        else
        {
            // GetResourceLoader leaves the failed loader alone until this moment has passed.
            infoLoader.retryAfter = Time.Elapsed + failReconnectDelay;
            // A broken cached copy is gone now; the next try fetches the medium afresh.
            if (fromCache)
                PromotCache.DeleteCacheFile(infoLoader.resourceInfo.GetCacheFileName());
        }
        EndLoadResourceDatas(infoLoader);
        if (CheckExpireResourceUrl(request))
            AddExpireResourceUrl(infoLoader);
        else
            StartLoadNextResourceDatas(false);
    }

    public void EndLoadResourceDatas(PromotResourceInfoLoader infoLoader)
    {
        // Only a settled loader gives up its slot; any other state leaves the lists as they are.
        if (infoLoader.state is not (PromotResourceInfoLoaderState.Success or PromotResourceInfoLoaderState.Failed))
            return;
        lock (loaderListLockObj)
        {
            // A failed loader goes to the front of the queue but keeps its Failed state, so the
            // ordinary call for the next download passes over it and does not retry in a loop.
            if (
                infoLoader.state == PromotResourceInfoLoaderState.Failed
                && !PromotResourceInfoLoader.Contains(waitingInfoLoaderList, infoLoader)
            )
                waitingInfoLoaderList.Insert(0, infoLoader);
            PromotResourceInfoLoader.RemoveWithCheck(inRequestingInfoLoaderList, infoLoader);
        }
    }

    /// <summary>
    /// Both signs are needed: an error containing 403 whose body lacks the keyword is an ordinary
    /// failure and does not count towards a restart.
    /// </summary>
    public static bool CheckExpireResourceUrl(IPromotWebRequest request) =>
        !string.IsNullOrEmpty(request.error)
        && request.error.Contains(expireErrorCode, StringComparison.Ordinal)
        && request.text.Contains(expireErrorKeyWord, StringComparison.Ordinal);

    /// <summary>Enough expired addresses make the facade ask for fresh ones, a few times per start-up at most.</summary>
    public void AddExpireResourceUrl(PromotResourceInfoLoader infoLoader)
    {
        expiresUrlInfoLoaderList.Add(infoLoader);
        if (expiresUrlInfoLoaderList.Count < maxExpiresResourceUrlCount)
            return;
        // Once the restarts are used up, the count is cleared and the queue goes on, so the
        // remaining media still load.
        if (expireRestarts >= maxExpireRestarts)
        {
            PromotDebug.LogError("Media addresses keep expiring; not starting over again until the next start-up");
            expiresUrlInfoLoaderList.Clear();
            StartLoadNextResourceDatas(false);
            return;
        }
        expireRestarts++;
        Init(false);
    }

    /// <summary>
    /// A limit of 0 or less means no limit. With a limit of 3, two running downloads leave a slot
    /// and three do not.
    /// </summary>
    bool HasFreeSlot() => maxResourceLoading <= 0 || inRequestingInfoLoaderList.Count < maxResourceLoading;

    /// <summary>
    /// Without forceClearAll, loaders that succeeded stay in their groups, so their media need not
    /// be loaded again after a restart.
    /// </summary>
    void ClearLoaders(bool forceClearAll)
    {
        inRequestingInfoLoaderList.Clear();
        waitingInfoLoaderList.Clear();
        expiresUrlInfoLoaderList.Clear();
        if (forceClearAll)
            items.Clear();
        else
            foreach (var group in items)
                group.loaders.RemoveAll(l => l.state != PromotResourceInfoLoaderState.Success);
    }
}
