using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using Brindlecove.Veltrani.Ads;

namespace BC.Veltrani.Store;

/// <summary>
/// The store's free critters: the offers that <see cref="ViewBuildingsAds"/> makes, worn as a badge by their cards
/// while a video is ready and looked at again every few seconds while the store shows; a watched video lands the
/// critter on its planet, making room if it must, and the game saves.
/// </summary>
public sealed class ViewFreeBuildings : Component
{
    internal MainConnector mainConnector = Run.Shared<MainConnector>();
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required UIScreen screen;
    public required ViewBuildingsAds buildingAds;
    public required AdController adController;

    /// <summary>Seconds between two looks for new offers while the screen shows.</summary>
    internal float refreshAdRate = 10;

    private Func<int, BuildingCard?> _cards = static _ => null;
    private int _adBuildingId = -1;

    private AdInfo[] Offers => [buildingAds.AdInfo1, buildingAds.AdInfo2];

    /// <summary>The cards have been made again: no offer wears a badge until the offers are shown again.</summary>
    public void Initialize(GalaxyController galaxy, Func<int, BuildingCard?> cards)
    {
        buildingAds.Initialize(galaxy);
        _cards = cards;
        foreach (var offer in Offers)
            offer.Card = null;
    }

    /// <summary>Plays the video of a free critter; the offer is used up before it plays.</summary>
    public void ShowAd(int buildingId)
    {
        if (!adController.IsLoaded)
        {
            adController.ShowWarning();
            return;
        }

        buildingAds.SetAdWatched(buildingId);
        _adBuildingId = buildingId;
        adController.ShowAd();
    }

    /// <summary>A new critter in the store takes the place of the free offers.</summary>
    public void GiveWayToNewCritter()
    {
        foreach (var offer in Offers)
        {
            if (offer.AdAvailableToShow())
                offer.SetWatched();
        }

        DisplayOffers();
    }

    /// <summary>The store has come into sight: the offers show, and are looked at again while it stays.</summary>
    public void StartShowing()
    {
        DisplayOffers();
        StopAllRoutines();
        StartRoutine(RefreshOffers());
    }

    public void StopShowing() => StopAllRoutines();

    protected override void OnStart() => adController.AdCompleted.Add(OnAdCompleted);

    protected override void OnDestroyed() => adController.AdCompleted.Remove(OnAdCompleted);

    private IEnumerable<Wait> RefreshOffers()
    {
        var gathered = 0f;
        while (true)
        {
            yield return Wait.NextFrame;
            gathered += Time.Delta;
            if (gathered < refreshAdRate)
                continue;
            if (screen.IsShowing)
                DisplayOffers();
            gathered = 0;
        }
    }

    private void DisplayOffers()
    {
        if (_gameReferences.BuildingStoreController.NullCheck() is not { } store)
            return;
        buildingAds.UpdateAdStatus(store);
        foreach (var offer in Offers)
        {
            if (offer.AdAvailableToShow() && adController.IsLoaded && _cards(offer.adId) is { } card)
            {
                card.OfferAd();
                offer.Card = card;
            }
        }
    }

    private void OnAdCompleted()
    {
        var id = _adBuildingId;
        _adBuildingId = -1;
        if (id < 0 || _gameReferences.GalaxyController.NullCheck() is not { } galaxy || galaxy.GetBuildingDataById(id) is not { } level)
            return;
        galaxy.AddBuilding(level, buildingActive: true, forceAddBuilding: true);
        mainConnector.Controller.NullCheck()?.Save();
    }
}
