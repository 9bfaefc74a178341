namespace Veltrani.Tools;

// The ways between planets, and the presentation of a critter reached for the first time.
internal sealed partial class TestGame
{
    /// <summary>Above the orbit and below the counters: open sky, where a drag pulls the view.</summary>
    public static readonly Vector2 OpenSky = new(View.Width / 2 + 60, View.Height - 130);

    /// <summary>Longer than the view's glide from one planet to the next.</summary>
    private const double GlideSeconds = 1;

    /// <summary>Longer than a new planet's wait, the presentation and the button's spring.</summary>
    private const double PresentationSeconds = 2.4;

    /// <summary>Drags the finger down the open sky by so many world units (up when negative), and lets the view settle.</summary>
    public void Swipe(float units)
    {
        Host.Drag(OpenSky, OpenSky - new Vector2(0, units * View.PixelsPerUnit));
        Wait(GlideSeconds);
    }

    /// <summary>Waits for the new critter's presentation to end and closes it.</summary>
    public void CloseNewCritter()
    {
        Wait(PresentationSeconds);
        Tap("Great");
    }
}
