/*
 * Gathers server answers into shared state that the screens read, and announces what a rung bell
 * produced. GameInitResult fills everything from the player record, and the other Result methods
 * apply later answers on top. New experience is parked in dropExp instead of going to
 * PlayerParameters at once. Clearing is split in two: ResetTemporary drops what GameInitResult
 * loads again, while SignedOut drops the leader, the waiting experience and the medals.
 */
using System.Globalization;
using Quillon.MasterData;
using Quillon.Network;
using Solvane;
using Solvane.GeoJson;

namespace Quillon;

/// <summary>The player's state in this run, and what the screens hand to each other. The server fills it; none of it is saved.</summary>
public sealed class PlayerData(
    PlayerParameters player, SaveData saveData, NewFlagHolder newFlags, StraySpotTimes strayTimes, TimeProvider calendar)
{
    const int FirstLeaderCat = 1;

    /// <summary>
    /// The end of each spot's rest by spot id. Past times are refused on entry and swept out on
    /// reading. Stray spots are not kept here but in StraySpotTimes.
    /// </summary>
    readonly Dictionary<long, DateTime> portalFocuseTimes = [];
    readonly Subject<PortalParameters> onPopNeko = new();
    readonly Subject<PortalParameters> onPopCollectionItem = new();

    public PlayerParameters player { get; } = player;
    public SortedDictionary<int, CatParameters> catList { get; } = [];
    public SortedDictionary<int, CollectionItemParameters> collectionList { get; } = [];
    public Dictionary<int, AchievementParameters> achievementList { get; } = [];
    public Dictionary<int, AchievementParameters> eventAchievedList { get; } = [];
    public Queue<JustGetMedal> getMedalQueue { get; } = new();
    public Neko? leaderUnit { get; set; }
    public TagParameters[] tags { get; set; } = [];
    public int[] TutorialFlags { get; set; } = [];
    public bool isRankingPrize { get; set; }
    public bool muteBGM { get; set; }
    public bool muteSE { get; set; }

    /// <summary>A new experience total that waits until the map is in view; 0 when there is none.</summary>
    public int dropExp { get; set; }

    public PortalParameters? TouchedPortal
    {
        get;
        set
        {
            field = value;
            // Clearing the touched spot keeps the last one, so a screen can still ask for it after
            // the touch has ended.
            LastTouchedPortal = value ?? LastTouchedPortal;
        }
    }

    public PortalParameters? LastTouchedPortal { get; private set; }

    public IFieldCat? TouchedCat
    {
        // A cat can be destroyed while it is still held here, so each read checks again and
        // answers null from then on.
        get => field is { IsDestroyed: false } ? field : null;
        set
        {
            field = value;
            // Reads back through the getter, so assigning null or an already destroyed cat leaves
            // the last touched cat in place.
            LastTouchedCat = TouchedCat ?? LastTouchedCat;
        }
    }

    public IFieldCat? LastTouchedCat { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>True when the review screen was opened from the menu, for spots anywhere.</summary>
    public bool DistantPortalJudgement { get; set; }

    public string JudgementViewOnlyMessage { get; set; } = "";

    public Vector3 LastMapCameraPosition { get; set; }
    public Vector3 LastCameraRootAngle { get; set; }

    /// <summary>A picture of the map from above, for the proposal screen.</summary>
    public Texture? mapTexture { get; set; }

    public Coordinate centerCoord { get; set; }
    public Quaternion mapCameraRotation => Quaternion.Identity;

    public int SpawnedCatId { get; set; }
    public string SpawnedCatDropId { get; set; } = "";
    public string SpawnedCollectionItemId { get; set; } = "";

    public Subject<PortalParameters> onFocusPortalSubject { get; } = new();
    public Observable<PortalParameters> OnPopNekoObservable => onPopNeko;
    public Observable<PortalParameters> OnPopCollectionItemObservable => onPopCollectionItem;

    /// <summary>The befriending screen has closed; true when the cat was won over.</summary>
    public Subject<bool> onGetNeko { get; } = new();

    /// <summary>A video-ad object pays out at this position.</summary>
    public Subject<Coordinate> onViewdAdReward { get; } = new();

    DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public void GameInitResult(ApiGameInit.Response response, Player record)
    {
        player.userID = record.Id.ToString(CultureInfo.InvariantCulture);
        player.userName = record.Name ?? "";
        player.distance = record.Distance;
        player.SetGold(record.Gold);
        player.SetGem(record.GemPaid, record.GemFree);
        player.numPortalTicket = record.PortalRequestTicketNum;
        player.InitLevel(record.Level, record.Exp);
        player.stamina = record.Stamina;
        player.maxStamina = record.MaxStamina;
        player.staminaMaxTime = record.StaminaMaxTime;
        // Must be set before SetCatList, which finds the leader by comparing each cat's id with
        // it.
        player.leaderUnitID = record.LeaderUnitId;

        SetCatList(record.CatDataList, FirstLeaderCat);
        SetCollectionList(record.CollectionList);
        SetAchievementList(record.AchievementList);
        TutorialFlags = response.TutorialFlags ?? [];
        isRankingPrize = response.RankerView;
        foreach (var focus in record.PortalFocuses.Present())
            AddPortalFocusTime(focus.PortalId, focus.FocusDateTime);
    }

    /// <summary>
    /// Applies the answer to a rung bell. The subjects fire before gold, dropExp, stamina and the
    /// rest time are updated, so a subscriber that reacts at once still sees the old values of
    /// those.
    /// </summary>
    public void PortalFocusResult(ApiSpotFocus.Response response, PortalParameters portal)
    {
        // The cat's drop id decides: without one the answer counts as a collection item, even if
        // that id is missing too and becomes an empty string.
        if (string.IsNullOrEmpty(response.DropCatId))
        {
            SpawnedCollectionItemId = response.DropCollectionId ?? "";
            onPopCollectionItem.OnNext(portal);
        }
        else
        {
            // Both ids are stored before OnNext, so that a subscriber can read which cat appeared.
            SpawnedCatId = response.DropCatMasterId;
            SpawnedCatDropId = response.DropCatId;
            onPopNeko.OnNext(portal);
        }
        onFocusPortalSubject.OnNext(portal);

        // Stray spots all share one id, so a rest stored by id would silence every one of them;
        // the tile tells them apart. The caller must have set nextActiveTimeUtc on the portal
        // beforehand.
        if (portal.IsStray)
            strayTimes.Write(portal.tile, portal.nextActiveTimeUtc);
        else if (response.PortalFocus is { } focus)
            AddPortalFocusTime(focus.PortalId, focus.FocusDateTime);

        // Only ever switches the flag on: a spot with event 12 becomes achieved, while one with
        // event 0 keeps the flag it had.
        portal.eventAchievedFlag |= portal.eventId != 0;
        player.SetGold(response.Gold);
        // Replaces a total that is still waiting. Nothing is lost by that, since this is a total
        // and not a gain.
        dropExp = response.Exp;
        player.stamina = response.Stamina;
    }

    public void AdvertisementFinishResult(ApiAdvertisementFinish.Response response) => player.SetGold(response.Gold);

    public void NekoGetResult(ApiCatBattleFinish.Response response) => dropExp = response.Exp;

    public void AddPortalFocusTime(long portalId, DateTime focusTime)
    {
        // A time already past is ignored and leaves any existing entry alone. A time equal to now
        // is kept, which matches the strict comparison in GetPortalForcusTime.
        if (focusTime >= UtcNow)
            portalFocuseTimes[portalId] = focusTime;
    }

    /// <summary>Until when the spot rests; the minimum date when it does not.</summary>
    public DateTime GetPortalForcusTime(long portalId)
    {
        var now = UtcNow;
        foreach (var (id, time) in portalFocuseTimes)
        {
            // Removing entries while enumerating is allowed for a Dictionary on modern .NET;
            // adding one here would make the loop throw.
            if (time < now)
                portalFocuseTimes.Remove(id);
        }
        return portalFocuseTimes.GetValueOrDefault(portalId);
    }

    /// <summary>
    /// Takes a single cat just gained or levelled. Unlike SetCatList, it flags an unknown cat as
    /// new.
    /// </summary>
    public void SetCat(CatGetDataResponse cat)
    {
        if (catList.TryAdd(cat.MasterId, new(cat.MasterId, cat.Level, cat.Exp)))
            newFlags.AddNewFlag_Cat(cat.MasterId);
        else
            catList[cat.MasterId].LevelUp(cat.Level, cat.Exp);
    }

    /// <summary>Merges; the cat of <paramref name="defaultMasterID"/> leads when no other does, unless that is 0.</summary>
    public void SetCatList(CatDataResponse?[]? catArray, int defaultMasterID)
    {
        // Cats missing from the array stay in catList; only ResetTemporary removes them.
        foreach (var cat in catArray.Present())
        {
            if (!catList.TryAdd(cat.MasterId, new(cat)))
                catList[cat.MasterId].UpdateValue(cat);
            // The leader is rebuilt from its master id alone, so its partsData becomes NoGear.
            if (cat.Id == player.leaderUnitID)
                leaderUnit = new Neko(cat.MasterId);
        }

        // Fills a gap only: a leader already set, even by an earlier call, stays. With 0 and no
        // match, leaderUnit may remain null.
        if (defaultMasterID != 0)
            leaderUnit ??= new Neko(defaultMasterID);
    }

    public void SetCollectionItem(CollectionItem item, int expGet)
    {
        dropExp = expGet;
        // Has to be asked before the merge below, which adds the item and would make it look
        // known.
        if (!collectionList.ContainsKey(item.MasterId))
            newFlags.AddNewFlag_Collection(item.MasterId);
        SetCollectionList([item]);
    }

    public void SetCollectionList(CollectionItem?[]? collectionArray)
    {
        foreach (var item in collectionArray.Present())
        {
            if (!collectionList.TryAdd(item.MasterId, new(item)))
                collectionList[item.MasterId].UpdateValue(item.Num);
        }
    }

    public void SetAchievementList(AchievementResponse?[]? achievementArray)
    {
        foreach (var achievement in achievementArray.Present())
        {
            var earned = AchievementMaster.IsEventCategory(achievement.Category) ? eventAchievedList : achievementList;
            // The first entry for a master id wins; a repeated one changes nothing.
            earned.TryAdd(achievement.MasterId, new(achievement));
        }
    }

    /// <summary>Forgets what the next start-up fetches again.</summary>
    public void ResetTemporary()
    {
        player.Reset();
        // The last touched spot must be cleared explicitly, because setting TouchedPortal to null
        // preserves it.
        TouchedPortal = LastTouchedPortal = null;
        TouchedCat = LastTouchedCat = null;
        portalFocuseTimes.Clear();
        mapTexture = null;
        centerCoord = default;
        catList.Clear();
        collectionList.Clear();
        achievementList.Clear();
        eventAchievedList.Clear();
        // The mute switches return to the saved settings instead of to false.
        muteBGM = saveData.muteBGM;
        muteSE = saveData.muteSE;
    }

    /// <summary>Forgets what a soft reset keeps but the next player to sign in must not inherit.</summary>
    public void SignedOut()
    {
        // SetCatList falls back to the default cat only when there is no leader, so one left here
        // could go on leading for the next player.
        leaderUnit = null;
        dropExp = 0;
        getMedalQueue.Clear();
    }
}
