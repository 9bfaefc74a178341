using BC.Veltrani.Galaxies;
using static BC.Veltrani.Customization.CosmeticData;

namespace BC.Veltrani.Customization;

/// <summary>
/// Changes how the planets look: it unlocks, previews and assigns skin sets and cosmetics, and cancels previews. It
/// keeps no state of its own: skin sets live on the planets, unlocked cosmetics in the galaxy state, worn ones on each
/// planet's cosmetics.
/// </summary>
public sealed partial class CustomizationController : Component
{
    /// <summary>Where a cosmetic is found again from its path id: this, its section, "/", its name.</summary>
    public const string CosmeticsPath = "Scriptables/Galaxies/Cosmetics/";

    internal GalaxyController? _galaxyController;

    public event Action? SkinChanged;
    public event Action<SkinSet>? SkinUnlocked;
    public event Action<SkinSet>? SkinAssigned;
    public event Action<SkinSet>? SkinPreviewed;
    public event Action<CosmeticData>? CosmeticUnlocked;
    public event Action<CosmeticData, IPlanetController>? CosmeticAssigned;
    public event Action<CosmeticData, IPlanetController>? CosmeticPreviewed;

    private GalaxyController Galaxy => _galaxyController ?? throw new InvalidOperationException("The customization controller has no galaxy controller.");

    public void UnlockSkinSet(SkinSet skin)
    {
        skin.PlanetOwner?.UnlockSkinSet(skin);
        SkinUnlocked?.Invoke(skin);
    }

    /// <summary>
    /// Dresses the set's planet in it, chosen or only shown. The planet's critters are taken out of the galaxy and put
    /// back in the same slots with their new look, so every producer is counted once again and production is unchanged.
    /// </summary>
    public void AssignSkin(SkinSet? skin, bool applySkinSet)
    {
        if (skin?.PlanetOwner is not { } owner || Galaxy.GetPlanetController(owner) is null || owner.CurrentSkinSet == skin)
            return;

        var state = Galaxy.GalaxyState;
        var firstWasFull = Galaxy.GetAvailableSlotsOnPlanet(0) == 0;
        var taken = state.CurrentBuildings.Where(building => building.Slot != null && owner.OwnsBuilding(building.Data)).ToList();
        var snapshot = taken.Select(static building => new BuildingSave(building.Data.Id, building.Slot!.SlotId, building.IsActive)).ToList();
        foreach (var building in taken)
            state.RemoveBuilding(building);
        // The planet lets go of every critter object, so that the new looks are made afresh.
        owner.PreviewSkinset(skin);

        if (applySkinSet)
        {
            owner.ApplySkinSet();
            SkinChanged?.Invoke();
            SkinAssigned?.Invoke(skin);
        }
        else
        {
            SkinPreviewed?.Invoke(skin);
        }

        Galaxy.InstantiateCrittersFromSave(snapshot);
        Galaxy.TellFirstPlanetRoom(firstWasFull);
    }

    /// <summary>Every planet that shows a preview goes back to its chosen set.</summary>
    public void CancelPreviewSkin()
    {
        foreach (var planet in Galaxy.PlanetsList.ToList())
            AssignSkin(planet.PlanetData.AssignedSkinset, false);
    }

    public void UnlockCosmetic(CosmeticData cosmetic)
    {
        Galaxy.GalaxyState.CustomizableData.UnlockCosmetic(cosmetic);
        CosmeticUnlocked?.Invoke(cosmetic);
    }

    /// <summary>Puts a saved cosmetic back. Only an id that names one of the game's cosmetics exactly does anything.</summary>
    /// <returns>Whether the id named one.</returns>
    public bool AssignCosmetic(string? cosmeticId, IPlanetController targetPlanet)
    {
        if (FindCosmetic(cosmeticId) is not { } cosmetic)
            return false;
        AssignCosmetic(cosmetic, targetPlanet);
        return true;
    }

    public void AssignCosmetic(CosmeticData cosmeticData, IPlanetController targetPlanet)
    {
        targetPlanet.CosmeticsController?.AssignCosmetic(cosmeticData);
        CosmeticAssigned?.Invoke(cosmeticData, targetPlanet);
    }

    public void PreviewCosmetic(CosmeticData cosmeticData)
    {
        foreach (var planet in Galaxy.PlanetsList)
            PreviewCosmetic(cosmeticData, planet);
    }

    public void PreviewCosmetic(CosmeticData cosmeticData, IPlanetController targetPlanet)
    {
        if (targetPlanet.CosmeticsController is not { } cosmetics)
            return;
        cosmetics.PreviewCosmetic(cosmeticData);
        CosmeticPreviewed?.Invoke(cosmeticData, targetPlanet);
    }

    public void CancelPreview()
    {
        foreach (var planet in Galaxy.PlanetsList.ToList())
            CancelPreview(planet);
    }

    /// <summary>Cancels the planet's cosmetic previews, then every planet's skin-set preview.</summary>
    public void CancelPreview(IPlanetController targetPlanet)
    {
        targetPlanet.CosmeticsController?.CancelPreview();
        CancelPreviewSkin();
    }

    /// <summary>The skin tab puts the planet's default set back; a cosmetic tab empties its section.</summary>
    public void RemoveCurrentCosmetic(CosmeticSection section, IPlanetController targetPlanet)
    {
        if (section == CosmeticSection.Skin)
            AssignSkin(targetPlanet.PlanetData.DefaultSkin, true);
        else
            targetPlanet.CosmeticsController?.RemoveCosmetic(section);
    }

    public PurchasableData? GetAssignedCosmeticInSection(CosmeticSection section, IPlanetController targetPlanet) =>
        section == CosmeticSection.Skin ? null : targetPlanet.CosmeticsController?.GetAssignedCosmeticInSection(section);

    public bool IsCustomizationUnlocked(PurchasableData? purchasable) => purchasable switch
    {
        SkinSet skin => skin.PlanetOwner is { } owner && Galaxy.GetPlanetController(owner) is { } planet && planet.PlanetData.IsSkinUnlocked(skin),
        CosmeticData cosmetic => Galaxy.GalaxyState.CustomizableData.IsUnlocked(cosmetic),
        _ => false,
    };

    /// <summary>
    /// The cosmetic that a path id names: its section, a hyphen and its name. An id from a file may hold anything, so
    /// it counts only when it splits into exactly those two pieces and the cosmetic found bears that very id.
    /// </summary>
    public static CosmeticData? FindCosmetic(string? cosmeticId)
    {
        if (cosmeticId?.Split('-') is not [var section, var name] || section == "" || name == "")
            return null;
        return Resources.Load<CosmeticData>(CosmeticsPath + section + "/" + name) is { } cosmetic && cosmetic.PathId == cosmeticId ? cosmetic : null;
    }
}
