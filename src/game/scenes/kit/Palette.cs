/*
 * Holds the shared colours that the kit, the text styles and the scene recipes read, each parsed
 * from its hex string when the class is initialised. Dim is derived from Night and has to stay
 * below it: static fields are set in the order they are written, so above Night it would read a
 * colour not yet set.
 */
namespace Veltrani.Scenes;

internal static class Palette
{
    public static readonly Color Cream = Color.Parse("#FFF4E0");
    public static readonly Color Sand = Color.Parse("#F5E2C0");
    public static readonly Color Lilac = Color.Parse("#E3D6FA");
    public static readonly Color Ink = Color.Parse("#2B1D4A");
    public static readonly Color FaintInk = Color.Parse("#6F5F8F");
    public static readonly Color Night = Color.Parse("#16123A");
    public static readonly Color Dusk = Color.Parse("#45277A");
    public static readonly Color Violet = Color.Parse("#7B5CE0");
    public static readonly Color Blue = Color.Parse("#47B4E8");
    public static readonly Color Red = Color.Parse("#F2606B");

    /// <summary>Go.</summary>
    public static readonly Color Green = Color.Parse("#55C266");

    /// <summary>Soft currency.</summary>
    public static readonly Color Gold = Color.Parse("#FFBB2E");

    /// <summary>Hard currency.</summary>
    public static readonly Color Pink = Color.Parse("#FF6FB5");

    /// <summary>Out of reach.</summary>
    public static readonly Color Grey = Color.Parse("#A9A3B8");

    /// <summary>Lies over the game behind a pop-up.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.72f);
}
