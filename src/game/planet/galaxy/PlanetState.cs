namespace BC.Veltrani.Galaxies;

/// <summary>Whether a planet has been reached.</summary>
public readonly record struct PlanetState(bool IsUnlocked);
