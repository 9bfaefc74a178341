namespace Veltrani.Providers;

/// <summary>Gems for watching the tour of a planet, once.</summary>
internal sealed record Offer(HouseAdvertFilm Film, int Gems)
{
    public static IReadOnlyList<Offer> All { get; } = [.. HouseAdvertFilm.All.Select((film, index) => new Offer(film, 2 + index))];

    public string Id => Film.Planet;
}
