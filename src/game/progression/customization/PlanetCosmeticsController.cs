using static BC.Veltrani.Customization.CosmeticData;

namespace BC.Veltrani.Customization;

/// <summary>
/// The cosmetics that a planet wears, at most one for each body section. A planet without this component takes none.
/// </summary>
public sealed class PlanetCosmeticsController : Component
{
    /// <summary>The order in which the assigned cosmetics are saved.</summary>
    internal List<PlanetCosmeticSection> _sections = [];

    public IReadOnlyList<PlanetCosmeticSection> Sections => _sections;

    public void AssignCosmetic(CosmeticData cosmetic) => Find(cosmetic.Section)?.AssignCosmetic(cosmetic);

    public void PreviewCosmetic(CosmeticData cosmetic) => Find(cosmetic.Section)?.PreviewCosmetic(cosmetic);

    public void CancelPreview() => _sections.ForEach(static section => section.CancelPreview());

    public void RemoveCosmetic(CosmeticSection target) => Find(target)?.RemoveCosmetic();

    public CosmeticData? GetAssignedCosmeticInSection(CosmeticSection section) => Find(section)?.AssignedCosmetic;

    /// <summary>A new list, in the order of the sections.</summary>
    public List<CosmeticData> GetAssignedCosmetics() => [.. _sections.Select(static section => section.AssignedCosmetic).OfType<CosmeticData>()];

    private PlanetCosmeticSection? Find(CosmeticSection section) => _sections.Find(found => found.Section == section);
}
