using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Store;

/// <summary>
/// Up to two offers of a free critter for a video, chosen among the highest levels that the player has met, so that a
/// free critter is worth having: on a full planet it must beat the one that it would push out.
/// </summary>
public sealed class ViewBuildingsAds : Component
{
    public const string CoreLoopTutorialKey = ConditionNames.CoreLoopTutorial;

    /// <summary>Levels per planet, which the offers assume.</summary>
    private const int GroupSize = 6;

    /// <summary>The highest planet that the offers reach.</summary>
    private const int LastGroup = 10;

    /// <summary>Seconds after an offer was watched or withdrawn before its place takes a new one.</summary>
    internal float timeToNewAd;

    /// <summary>Seconds after which an offer that nobody watched is replaced.</summary>
    internal float timeToRefresh = 30;

    internal ConditionsRegistry conditionsRegistry = Run.Shared<ConditionsRegistry>();

    private AdInfo adInfo1 = new();
    private AdInfo adInfo2 = new();
    private GalaxyController? _galaxyController;

    public AdInfo AdInfo1
    {
        get => adInfo1;
        set => adInfo1 = value;
    }

    public AdInfo AdInfo2
    {
        get => adInfo2;
        set => adInfo2 = value;
    }

    public void Initialize(GalaxyController galaxyController)
    {
        if (_galaxyController == galaxyController)
            return;
        _galaxyController?.BuildingAdded -= VerifyRelevance;
        _galaxyController = galaxyController;
        galaxyController.BuildingAdded += VerifyRelevance;
    }

    /// <summary>Fills the places of used or stale offers with critters among the highest that the store has unlocked.</summary>
    public void UpdateAdStatus(BuildingStoreController storeController)
    {
        if (_galaxyController is not { } galaxy || !conditionsRegistry.ContainsCondition(CoreLoopTutorialKey))
            return;
        var due1 = adInfo1.NewAdAvailable(timeToNewAd, timeToRefresh);
        var due2 = adInfo2.NewAdAvailable(timeToNewAd, timeToRefresh);
        if (!due1 && !due2)
            return;

        var candidates = storeController.GetCurrentGalaxyBuildings().TakeWhile(static item => item.IsUnlocked).ToList();
        if (candidates.Count <= 1)
            return;

        var groups = (int)Math.Ceiling(candidates.Count / (double)GroupSize);
        var a = Math.Clamp(groups - 1, 0, LastGroup);
        var b = Math.Clamp(groups - 2, 0, LastGroup);
        var groupA = Group(candidates, a);
        // With one planet met both groups are the same, and so is what the first offer takes from it.
        var groupB = b == a ? groupA : Group(candidates, b);
        var planetA = Planet(galaxy, a);
        var planetB = Planet(galaxy, b);
        Trim(groupA, planetA);
        if (b != a)
            Trim(groupB, planetB);

        if (groupA.Count > 0 && due1)
        {
            if (HasRoom(planetA))
            {
                var pick = PickOfLastTwo(groupA);
                adInfo1.Reset(groupA[pick]);
                groupA.RemoveAt(pick);
            }
            else
            {
                adInfo1.Reset(groupA[^1]);
                groupA.Clear();
            }
        }

        if (!due2)
            return;
        if (groupA.Count > 0)
            adInfo2.Reset(groupA[PickOfLastTwo(groupA)]);
        else if (groupB.Count > 0)
            adInfo2.Reset(HasRoom(planetB) ? groupB[PickOfLastTwo(groupB)] : groupB[^1]);
    }

    /// <summary>Marks the first offer of that critter as watched; an id that no offer holds changes nothing.</summary>
    public void SetAdWatched(int id)
    {
        if (adInfo1.adId == id)
            adInfo1.SetWatched();
        else if (adInfo2.adId == id)
            adInfo2.SetWatched();
    }

    /// <summary>Withdraws an offer whose full planet holds nothing lower than the critter offered.</summary>
    public void VerifyRelevance(IBuildable buildable)
    {
        if (_galaxyController is not { } galaxy)
            return;
        foreach (var offer in (AdInfo[])[adInfo1, adInfo2])
        {
            if (!offer.AdAvailableToShow() || galaxy.GetBuildingDataById(offer.adId) is not { } level || galaxy.GetPlanetOwner(level) is not { } planet)
                continue;
            if (!planet.HasAvailableSlots() && planet.GetLowestBuildable() is { } lowest && lowest.Data.Id >= offer.adId)
                offer.SetWatched();
        }
    }

    protected override void OnDestroyed() => _galaxyController?.BuildingAdded -= VerifyRelevance;

    /// <summary>The candidates of one planet that the player has met, without those on offer now.</summary>
    private List<int> Group(List<BuildingStoreItemView> candidates, int group) =>
    [
        .. candidates.Skip(group * GroupSize).Take(GroupSize)
            .Where(item => (item.PurchasedOnce || item.Seen) && !IsOffered(item.Id))
            .Select(static item => item.Id),
    ];

    private bool IsOffered(int id) => (adInfo1.AdAvailableToShow() && adInfo1.adId == id) || (adInfo2.AdAvailableToShow() && adInfo2.adId == id);

    /// <summary>On a full planet only critters above its lowest one are worth giving.</summary>
    private static void Trim(List<int> group, IPlanetController? planet)
    {
        if (planet == null || planet.HasAvailableSlots() || group.Count == 0 || planet.GetLowestBuildable() is not { } lowest)
            return;
        var lowestId = lowest.Data.Id;
        if (group[^1] <= lowestId)
        {
            group.Clear();
            return;
        }

        var index = group.IndexOf(lowestId);
        if (index >= 0)
            group.RemoveRange(0, index + 1);
    }

    private static IPlanetController? Planet(GalaxyController galaxy, int index) =>
        index < galaxy.PlanetsList.Count ? galaxy.PlanetsList[index] : null;

    private static bool HasRoom(IPlanetController? planet) => planet?.HasAvailableSlots() ?? true;

    private static int PickOfLastTwo(List<int> group) => SharedRandom.Integer(Math.Max(group.Count - 2, 0), group.Count);
}
