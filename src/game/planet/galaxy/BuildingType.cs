namespace Brindlecove.Veltrani.Types;

/// <summary>Where a building stands. Only ground buildings raise dust when they settle.</summary>
public enum BuildingType
{
    Terrestial = 0,
    Orbital = 1,
}
