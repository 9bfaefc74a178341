namespace BC.Veltrani.Galaxies;

/// <summary>The names of the four quarters of a planet.</summary>
public static class PlanetQuadrants
{
    public static readonly string FirstQuadrant = "FIRST_QUADRANT";
    public static readonly string SecondQuadrant = "SECOND_QUADRANT";
    public static readonly string ThirdQuadrant = "THIRD_QUADRANT";
    public static readonly string FourthQuadrant = "FOURTH_QUADRANT";
}
