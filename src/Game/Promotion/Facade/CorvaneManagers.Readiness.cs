/*
 * Keeps a list of games whose media are loaded for each kind of promotion, and picks one at
 * random. The public getters lead to GetPromotInfo, where CheckResourceReady rebuilds the ready
 * list and GetRandomGamsInfo chooses from it. Checking a game goes through GetResourceLoader, so a
 * question about readiness can also start downloads. Free combinations of media have their own
 * PromotResourceReadyInfo, which the caller keeps through a ref parameter. Finished downloads
 * record their type, and CheckAutoFreshResourceReadyGameList, meant to be called repeatedly, runs
 * the checks of the kinds that use it.
 */
namespace Corvane;

// Which promoted games are ready to show, per kind and per set of media, and the random pick among them.
public sealed partial class CorvaneManagers
{
    /// <summary>
    /// Working copy for GetRandomGamsInfo, emptied again after the pick so that it does not hold on
    /// to games.
    /// </summary>
    static List<PromotResponseGameInfoAndResource> temp_Cache_randomGamesList = [];

    public List<PromotResponseGameInfoAndResource> promotBannerResourceReadyGames = [];
    public List<PromotResponseGameInfoAndResource> promotInterstitialResourceReadyGames = [];
    public List<PromotResponseGameInfoAndResource> promotFullScreenInterstitialResourceReadyGames = [];
    public List<PromotResponseGameInfoAndResource> promotVideoResourceReadyGames = [];
    /// <summary>
    /// One entry per set of media types, with the types sorted; ChechAndGetPromotGameReadyInfo
    /// finds or adds them.
    /// </summary>
    public List<PromotResourceReadyInfo> unSpeicalItemResourceReadyInfoList = [];
    /// <summary>
    /// Types that finished loading since the last refresh, without duplicates.
    /// </summary>
    public List<PromotResourceType> requireAutoFreshResourceTypes = [];
    /// <summary>
    /// Time left until the next refresh. It starts at 0, so the first recorded type is handled on
    /// the next check.
    /// </summary>
    public float autoFreshResourceTypeTimeLeft;

    public bool IsPromotBannerReady() => IsKindReady(promotBannerResourceReadyGames, () => GetPromotBannerInfo(null));

    public bool IsPromotInterstitialReady() =>
        IsKindReady(promotInterstitialResourceReadyGames, () => GetPromotInterstitialInfo(null));

    public bool IsPromotFullScreenInterstitialReady() =>
        IsKindReady(promotFullScreenInterstitialResourceReadyGames, () => GetPromotFullScreenInterstitialInfo(null));

    public bool IsPromotVideoReady() => IsKindReady(promotVideoResourceReadyGames, () => GetPromotVideoInfo(null));

    public PromotResponseGameInfoAndResource? GetPromotBannerInfo(PromotResponseGameInfoAndResource? cullItem) =>
        GetPromotBannerInfo(true, cullItem);

    /// <summary>
    /// The limit of -1 lets banners request media for all promoted games, while the other kinds
    /// request only the first few.
    /// </summary>
    public PromotResponseGameInfoAndResource? GetPromotBannerInfo(
        bool requireReady,
        PromotResponseGameInfoAndResource? cullItem
    ) =>
        GetPromotInfo(
            requireReady,
            cullItem,
            -1,
            promotGames,
            promotBannerResourceReadyGames,
            promotBannerResourceTypes
        );

    public PromotResponseGameInfoAndResource? GetPromotInterstitialInfo(PromotResponseGameInfoAndResource? cullItem) =>
        GetPromotInterstitialInfo(true, cullItem);

    public PromotResponseGameInfoAndResource? GetPromotInterstitialInfo(
        bool requireReady,
        PromotResponseGameInfoAndResource? cullItem
    ) =>
        GetPromotInfo(
            requireReady,
            cullItem,
            preLoadPromotInterstitialResourceCount,
            promotInterstitialGames,
            promotInterstitialResourceReadyGames,
            promotInterstitialResourceTypes
        );

    public PromotResponseGameInfoAndResource? GetPromotFullScreenInterstitialInfo(
        PromotResponseGameInfoAndResource? cullItem
    ) => GetPromotFullScreenInterstitialInfo(true, cullItem);

    public PromotResponseGameInfoAndResource? GetPromotFullScreenInterstitialInfo(
        bool requireReady,
        PromotResponseGameInfoAndResource? cullItem
    ) =>
        GetPromotInfo(
            requireReady,
            cullItem,
            preLoadPromotInterstitialResourceCount,
            promotFullScreenInterstitialGames,
            promotFullScreenInterstitialResourceReadyGames,
            promotFullScreenInterstitialResourceTypes
        );

    public PromotResponseGameInfoAndResource? GetPromotVideoInfo(PromotResponseGameInfoAndResource? cullItem) =>
        GetPromotVideoInfo(true, cullItem);

    /// <summary>
    /// Videos share preLoadPromotInterstitialResourceCount with both interstitial kinds and the
    /// free media sets, so changing that number affects them all.
    /// </summary>
    public PromotResponseGameInfoAndResource? GetPromotVideoInfo(
        bool requireReady,
        PromotResponseGameInfoAndResource? cullItem
    ) =>
        GetPromotInfo(
            requireReady,
            cullItem,
            preLoadPromotInterstitialResourceCount,
            promotVideoGames,
            promotVideoResourceReadyGames,
            promotVideoResourceTypes
        );

    /// <summary>
    /// Null or empty types are refused first, which is why target cannot be null after the group
    /// check. A group that already has a ready game answers without a new pass over the games.
    /// </summary>
    public bool IsPromotResourceReady(ref PromotResourceReadyInfo? target, PromotResourceType[]? resourceTypes)
    {
        if (resourceTypes is null || resourceTypes.Length == 0 || !enablePromot)
            return false;
        CheckTargetTypeGroup(ref target, resourceTypes);
        return target!.resourceReadyGames.Count > 0
            || GetPromotResourceInfo(ref target, resourceTypes, null) is not null;
    }

    public PromotResponseGameInfoAndResource? GetPromotResourceInfo(
        ref PromotResourceReadyInfo? target,
        PromotResourceType[] resourceTypes,
        PromotResponseGameInfoAndResource? cullItem
    ) => GetPromotResourceInfo(ref target, true, resourceTypes, cullItem);

    public PromotResponseGameInfoAndResource? GetPromotResourceInfo(
        ref PromotResourceReadyInfo? target,
        bool requireReady,
        PromotResourceType[] resourceTypes,
        PromotResponseGameInfoAndResource? cullItem
    )
    {
        // Replaces the caller's entry when it belongs to another set of types. An empty set has no
        // entry, and the result is then null.
        CheckTargetTypeGroup(ref target, resourceTypes);
        if (target is null)
            return null;
        return GetPromotInfo(
            requireReady,
            cullItem,
            preLoadPromotInterstitialResourceCount,
            promotGames,
            target.resourceReadyGames,
            resourceTypes
        );
    }

    /// <summary>At least <paramref name="gameCount"/> promoted games (one when 0 or less) have these media loaded.</summary>
    public bool IsPromotResourceReady(int gameCount, PromotResourceType[] resourceTypes)
    {
        var ready = 0;
        // Stops at the game that completes the count, so later games are not asked to load. With
        // gameCount 2 it returns at the second ready game; 0 still requires one.
        foreach (var game in promotGames)
            if (IsResourceReady(true, game, resourceTypes) && ++ready >= Math.Max(1, gameCount))
                return true;
        return false;
    }

    /// <summary>
    /// A missing resource and a download still under way both count as not ready.
    /// </summary>
    public bool IsResourceReady(bool forceLoad, PromotResponseResourceInfo? resourceInfo) =>
        resourceInfo is not null
        && GetResourceLoader(forceLoad, resourceInfo) is { state: PromotResourceInfoLoaderState.Success };

    /// <summary>Asks for every medium of the set at once; the game is ready when all of them are loaded.</summary>
    public bool IsResourceReady(
        bool forceLoad,
        PromotResponseGameInfoAndResource game,
        PromotResourceType[] resourceTypes
    )
    {
        var ready = true;
        // The &= operator evaluates its right side even when ready is already false, so all the
        // downloads start together; && would hold back the later ones until the earlier had
        // loaded. An empty set of types counts as ready.
        foreach (var type in resourceTypes)
            ready &= IsResourceReady(forceLoad, PromotResponseResourceInfo.GetResource(game.resources, type, false));
        return ready;
    }

    public void AddNewResourceLoad(PromotResourceType resourceType)
    {
        if (!requireAutoFreshResourceTypes.Contains(resourceType))
            requireAutoFreshResourceTypes.Add(resourceType);
    }

    /// <summary>
    /// Calls the ready checks for their side effect of filling the ready lists, and ignores their
    /// answers.
    /// </summary>
    public void FreshResourceReadyGameList(bool forceFresh)
    {
        if (forceFresh || ContainOneTargetResourceType(promotBannerResourceTypes, requireAutoFreshResourceTypes))
            IsPromotBannerReady();
        if (forceFresh || ContainOneTargetResourceType(promotInterstitialResourceTypes, requireAutoFreshResourceTypes))
            IsPromotInterstitialReady();
        if (
            forceFresh
            || ContainOneTargetResourceType(promotFullScreenInterstitialResourceTypes, requireAutoFreshResourceTypes)
        )
            IsPromotFullScreenInterstitialReady();
        if (forceFresh || ContainOneTargetResourceType(promotVideoResourceTypes, requireAutoFreshResourceTypes))
            IsPromotVideoReady();
        // Cleared after all kinds have been checked, because one type can matter to several of
        // them.
        requireAutoFreshResourceTypes.Clear();
    }

    public void CheckAutoFreshResourceReadyGameList()
    {
        if (requireAutoFreshResourceTypes.Count == 0)
            return;
        // The countdown moves only while a type is pending, so downloads that finish close
        // together share one refresh. With an interval of 1 and steps of 0.4, the refresh comes on
        // the third call: 0.6, 0.2, -0.2.
        if (autoFreshResourceTypeTimeLeft > 0)
            autoFreshResourceTypeTimeLeft -= Time.RealDelta;
        if (autoFreshResourceTypeTimeLeft <= 0)
        {
            autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
            FreshResourceReadyGameList(false);
        }
    }

    /// <summary>
    /// With promotion disabled, pick does not run and therefore starts no downloads. It is also
    /// skipped while the ready list has a game.
    /// </summary>
    bool IsKindReady(
        List<PromotResponseGameInfoAndResource> readyGames,
        Func<PromotResponseGameInfoAndResource?> pick
    ) => enablePromot && (readyGames.Count > 0 || pick() is not null);

    PromotResponseGameInfoAndResource? GetPromotInfo(
        bool requireReady,
        PromotResponseGameInfoAndResource? cullItem,
        int limitPreLoadCount,
        List<PromotResponseGameInfoAndResource> allGames,
        List<PromotResponseGameInfoAndResource> readyGames,
        PromotResourceType[] resourceTypes
    )
    {
        CheckResourceReady(readyGames, allGames, limitPreLoadCount, resourceTypes);
        // When readiness is not required and no game is ready, the choice falls back to all games,
        // so the caller may get one whose media are still missing.
        var pool = !requireReady && readyGames.Count == 0 ? allGames : readyGames;
        return GetRandomGamsInfo(pool, cullItem);
    }

    void CheckResourceReady(
        List<PromotResponseGameInfoAndResource> readyGames,
        List<PromotResponseGameInfoAndResource> allGames,
        int limitPreLoadCount,
        PromotResourceType[] resourceTypes
    )
    {
        // Equal counts mean that all games are ready, and the rebuild is skipped. This compares
        // sizes and not content, so it relies on readyGames being drawn from allGames: with 5
        // games and 3 ready it rebuilds, and a newly added game also makes the counts differ.
        if (readyGames.Count == allGames.Count)
            return;
        readyGames.Clear();
        for (var i = 0; i < allGames.Count; i++)
        {
            // With a limit of 2 and five games, loaders are created for games 0 and 1 only; games
            // 2 to 4 become ready only if loaders for their media already exist. A limit of 0 or
            // less covers all games.
            var forceLoad = limitPreLoadCount <= 0 || i < limitPreLoadCount;
            if (IsResourceReady(forceLoad, allGames[i], resourceTypes))
                readyGames.Add(allGames[i]);
        }
    }

    /// <summary>A uniform pick that avoids the game on screen when another is there.</summary>
    public static PromotResponseGameInfoAndResource? GetRandomGamsInfo(
        List<PromotResponseGameInfoAndResource>? games,
        PromotResponseGameInfoAndResource? cullItem
    )
    {
        if (games is null || games.Count == 0)
            return null;
        // A single game is returned even if it is cullItem, since repeating it is better than
        // showing nothing.
        if (games.Count == 1)
            return games[0];
        // Works on a copy, because removing cullItem from the caller's list would drop it from the
        // ready games.
        temp_Cache_randomGamesList.Clear();
        temp_Cache_randomGamesList.AddRange(games);
        if (cullItem is not null && !string.IsNullOrEmpty(cullItem.game_id))
        {
            var index = FindGameInfoListIndex(temp_Cache_randomGamesList, cullItem.game_id);
            if (index >= 0)
                temp_Cache_randomGamesList.RemoveAt(index);
        }
        // At least 1 here: there were two or more games and at most one was removed, so the
        // remainder below has a valid divisor.
        var n = temp_Cache_randomGamesList.Count;
        // The remainder turns the draw into an index: with n = 3, a draw of 200 gives 200 % 3 = 2.
        var picked = temp_Cache_randomGamesList[Dice.Range(0, 100 * n) % n];
        temp_Cache_randomGamesList.Clear();
        return picked;
    }

    /// <summary>
    /// Keeps the caller's entry while its types match, which saves a search on repeated checks.
    /// </summary>
    void CheckTargetTypeGroup(ref PromotResourceReadyInfo? target, PromotResourceType[] resourceTypes)
    {
        if (target is null || !CheckSameResourceTypesArray(target.resourceTypes, resourceTypes))
            target = ChechAndGetPromotGameReadyInfo(resourceTypes);
    }

    PromotResourceReadyInfo? ChechAndGetPromotGameReadyInfo(PromotResourceType[]? resourceTypes)
    {
        if (resourceTypes is null || resourceTypes.Length == 0)
            return null;
        // Sorting lets the same types in another order share one entry. It reorders the caller's
        // own array, so the next call with that array matches the entry directly.
        if (resourceTypes.Length > 1)
            Array.Sort(resourceTypes);
        var found = unSpeicalItemResourceReadyInfoList.LastOrDefault(e =>
            CheckSameResourceTypesArray(e.resourceTypes, resourceTypes)
        );
        if (found is not null)
            return found;
        // The types are copied, so later changes to the caller's array cannot alter what the entry
        // is found by.
        var entry = new PromotResourceReadyInfo { resourceTypes = [.. resourceTypes] };
        unSpeicalItemResourceReadyInfoList.Add(entry);
        return entry;
    }

    /// <summary>
    /// Order matters: the same types in a different order are unequal, so both sides should be
    /// sorted first.
    /// </summary>
    public static bool CheckSameResourceTypesArray(
        IReadOnlyList<PromotResourceType> a,
        IReadOnlyList<PromotResourceType> b
    ) => a.Count == b.Count && a.SequenceEqual(b);

    /// <summary>
    /// True as soon as one type is pending; with nothing pending it is false and the kind is not
    /// checked.
    /// </summary>
    public static bool ContainOneTargetResourceType(
        IEnumerable<PromotResourceType> types,
        IEnumerable<PromotResourceType> pending
    ) => types.Any(pending.Contains);

    /// <summary>
    /// All the types must be present; an empty set of types is met by any game.
    /// </summary>
    public static bool ContainTargetResourceTypes(
        List<PromotResponseResourceInfo>? resources,
        PromotResourceType[] types
    ) => types.All(t => PromotResponseResourceInfo.GetResource(resources, t, true) is not null);

    /// <summary>
    /// Changes the given list in place: a game that has one of two required types is removed.
    /// </summary>
    public static void CullUnMatchResourceTypesGameList(
        List<PromotResponseGameInfoAndResource> list,
        PromotResourceType[] types
    ) => list.RemoveAll(g => !ContainTargetResourceTypes(g.resources, types));
}
