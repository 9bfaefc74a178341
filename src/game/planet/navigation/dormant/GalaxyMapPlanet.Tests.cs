namespace BC.Veltrani.Galaxies;

public sealed partial class GalaxyMapPlanet
{
    /// <summary>Toggles the lock, for trying the map out.</summary>
    public void TestLock() => Lock(!_isLocked);

    /// <summary>Toggles the selection, for trying the map out.</summary>
    public void TestSelect() => Select(!_isSelected);
}
