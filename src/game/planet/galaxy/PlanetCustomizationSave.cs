namespace BC.Veltrani.Galaxies;

/// <summary>How one planet is dressed, inside the galaxy's record.</summary>
public sealed class PlanetCustomizationSave
{
    public PlanetCustomizationSave() { }

    public PlanetCustomizationSave(string id, string selectedSkinId, List<string> assignedCosmetics, List<string> unlockedSkins)
    {
        Id = id;
        SelectedSkinId = selectedSkinId;
        AssignedCosmetics = assignedCosmetics;
        UnlockedSkins = unlockedSkins;
    }

    /// <summary>The planet's id.</summary>
    public string Id { get; set; } = "";

    /// <summary>The skin set that the player chose, never one only previewed.</summary>
    public string SelectedSkinId { get; set; } = "";

    /// <summary>Path ids, one for each section that wears something, in the planet's order of sections.</summary>
    public List<string> AssignedCosmetics { get; set; } = [];

    public List<string> UnlockedSkins { get; set; } = [];
}
