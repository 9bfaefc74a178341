namespace Veltrani.Scenes;

/// <summary>Everything that is drawn, from back to front.</summary>
internal static class SortingLayers
{
    public const int Sky = -20;

    /// <summary>The invisible surface that hands touches to the world.</summary>
    public const int Touches = -10;

    public const int Planets = 0;
    public const int Critters = 10;
    public const int Effects = 20;

    /// <summary>
    /// The world's share of what crosses the sky now and then, such as the wormhole's sparkles: under a room, which
    /// covers the sky. The visitors themselves stand at the back of the home view.
    /// </summary>
    public const int Visitors = 40;

    /// <summary>World views that take the planets' place, such as the room.</summary>
    public const int Rooms = 50;

    public const int Home = 100;
    public const int Screens = 200;
    public const int Counters = 250;

    /// <summary>Screens that cover the counters too.</summary>
    public const int Story = 280;

    /// <summary>The counters once more, out of sight but for a moment when coins fly in over a story screen.</summary>
    public const int RevealedCounters = 290;

    /// <summary>The mini-game's own counters and controls, over the balances, whose places its counters take.</summary>
    public const int MiniGame = 295;

    public const int Tutorial = 300;
    public const int Coins = 400;
    public const int Cover = 500;
}
