namespace Veltrani.Providers;

/// <summary>
/// Which critters the house adverts may show. The game tells it what the player has met, so that no advert gives away a
/// critter that the store still keeps a mystery; until it does, only the first critter, which is on sale from the start.
/// </summary>
public sealed class HouseAdvertCast
{
    /// <summary>Whether the player has met the critter of that level, counted across the planets from 0.</summary>
    public Func<int, bool> IsMet { get; set; } = static level => level == 0;

    /// <summary>The critters of the film's planet that the player has met, in level order.</summary>
    internal IEnumerable<int> Starring(HouseAdvertFilm film) =>
        Enumerable.Range(film.FirstCritter, HouseAdvertFilm.CrittersPerPlanet).Where(IsMet);

    /// <summary>Whether the player has reached the film's planet, having met its first critter.</summary>
    internal bool HasReached(HouseAdvertFilm film) => IsMet(film.FirstCritter);
}
