using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Customization;

/// <summary>Changes how the planets look.</summary>
public sealed class CustomizationController : Component
{
    /// <summary>Where a cosmetic is found again from its path id: this, its section, "/", its name.</summary>
    public const string CosmeticsPath = "Scriptables/Galaxies/Cosmetics/";

    public event Action<CosmeticData, IPlanetController>? CosmeticAssigned;

    /// <summary>Puts a saved cosmetic back; an id that names no cosmetic is skipped.</summary>
    public void AssignCosmetic(string cosmeticId, IPlanetController targetPlanet)
    {
        if (cosmeticId.Split('-') is not [var section, var name, ..])
            return;
        if (Resources.Load<CosmeticData>(CosmeticsPath + section + "/" + name) is { } cosmetic)
            AssignCosmetic(cosmetic, targetPlanet);
    }

    public void AssignCosmetic(CosmeticData cosmeticData, IPlanetController targetPlanet)
    {
        targetPlanet.CosmeticsController?.AssignCosmetic(cosmeticData);
        CosmeticAssigned?.Invoke(cosmeticData, targetPlanet);
    }
}
