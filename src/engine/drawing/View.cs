namespace Veltrani.Engine;

/// <summary>
/// Where the portrait view lies in a window. Screen points run from (0, 0) at the view's lower left to
/// (<see cref="Width"/>, <see cref="Height"/>), whatever the window's size.
/// </summary>
public readonly record struct View(int WindowWidth, int WindowHeight, float Scale, Vector2 TopLeft)
{
    public const float Width = 540;
    public const float Height = 960;

    /// <summary>Screen units in a world unit, for a camera at its usual height.</summary>
    public const float PixelsPerUnit = 96;

    public static Vector2 Size => new(Width, Height);

    public static View Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Max(Math.Min(windowWidth / Width, windowHeight / Height), 0.01f);
        return new View(windowWidth, windowHeight, scale, Vector2.Round((new Vector2(windowWidth, windowHeight) - Size * scale) / 2));
    }

    /// <summary>The screen point under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - TopLeft.X) / Scale, Height - (pixel.Y - TopLeft.Y) / Scale);

    internal Matrix3x2 ScreenToPixels => new(Scale, 0, 0, -Scale, TopLeft.X, TopLeft.Y + Height * Scale);
}
