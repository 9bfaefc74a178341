namespace Veltrani.Providers;

/// <summary>A holiday advert for one of the planets, starring those of the six critters living there that the player has met.</summary>
internal sealed record HouseAdvertFilm(string Planet, int FirstCritter, Color Sky, Color Glow)
{
    public const int CrittersPerPlanet = 6;

    public static IReadOnlyList<HouseAdvertFilm> All { get; } =
    [
        new("Meadow", 0, Color.Parse("#1C3550"), Color.Parse("#9CF5B8")),
        new("Tide", 6, Color.Parse("#172A66"), Color.Parse("#6FD8FF")),
        new("Ember", 12, Color.Parse("#451C4A"), Color.Parse("#FF8A4B")),
        new("Frost", 18, Color.Parse("#2B2470"), Color.Parse("#BDB8FF")),
    ];

    public string TitleKey => $"HouseAdvert{Planet}Title";
    public string SloganKey => $"HouseAdvert{Planet}Slogan";

    public string Art(string piece) => $"planets/{Planet.ToLowerInvariant()}/{piece}";
}
