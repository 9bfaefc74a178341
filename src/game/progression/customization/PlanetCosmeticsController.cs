namespace BC.Veltrani.Customization;

/// <summary>
/// The cosmetics that a planet wears, at most one for each body section. A planet without this component takes none.
/// </summary>
public sealed class PlanetCosmeticsController : Component
{
    private readonly SortedDictionary<CosmeticData.CosmeticSection, CosmeticData> assigned = [];

    public void AssignCosmetic(CosmeticData cosmetic) => assigned[cosmetic.Section] = cosmetic;

    public CosmeticData? GetAssignedCosmeticInSection(CosmeticData.CosmeticSection section) => assigned.GetValueOrDefault(section);

    /// <summary>A new list, in the order of the sections.</summary>
    public List<CosmeticData> GetAssignedCosmetics() => [.. assigned.Values];
}
