using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>Sprites as pixels at the sizes and turns at which they are drawn, kept while in use.</summary>
internal sealed class BakedSprites : IDisposable
{
    private const int FramesKeptUnused = 600;

    /// <summary>A turning sprite leaves a bake behind at each step of its turn, which is of no use a moment later.</summary>
    private const int FramesKeptTurned = 2;

    private const int LongestSide = 4096;

    private readonly Dictionary<(Sprite, SKSizeI, SKColor), (SKImage Image, long LastUsed)> _images = [];
    private readonly Dictionary<(Sprite, SKSizeI, SKColor, float, bool), (TurnedPicture Picture, long LastUsed)> _turned = [];
    private readonly TurnedPictures _turnedPictures = new();
    private long _frame;

    /// <summary>The pictures held.</summary>
    public int Count => _images.Count + _turned.Count;

    /// <param name="tint">Multiplies the picture's colours as it is baked; each tint is baked apart.</param>
    public SKImage Get(Sprite sprite, SKSizeI size, SKColor? tint = null)
    {
        var key = (sprite, size, tint ?? SKColors.White);
        var image = _images.TryGetValue(key, out var known) ? known.Image : Bake(sprite, size, key.Item3);
        _images[key] = (image, _frame);
        return image;
    }

    /// <summary>
    /// The sprite at a size, mirrored top to bottom if asked, then turned clockwise on the screen by an angle in
    /// radians, in the smallest picture that holds it with its centre at the picture's centre. Turning pixels as they
    /// are drawn costs several times as much as copying them.
    /// </summary>
    /// <param name="isBaked">True when the picture was not at hand and has just been baked.</param>
    public SKImage GetTurned(Sprite sprite, SKSizeI size, SKColor tint, float turn, bool isMirrored, out bool isBaked)
    {
        var key = (sprite, size, tint, turn, isMirrored);
        isBaked = !_turned.TryGetValue(key, out var known);
        var picture = isBaked ? BakeTurned(sprite, size, tint, turn, isMirrored) : known.Picture;
        _turned[key] = (picture, _frame);
        return picture.Image;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _turned)
        {
            if (_frame - entry.LastUsed > FramesKeptTurned && _turned.Remove(key))
                _turnedPictures.Give(entry.Picture);
        }

        _turnedPictures.EndFrame();
        if (_frame % 60 != 0)
            return;
        foreach (var (key, entry) in _images)
        {
            if (_frame - entry.LastUsed > FramesKeptUnused && _images.Remove(key))
                entry.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _images.Values)
            entry.Image.Dispose();
        foreach (var entry in _turned.Values)
            entry.Picture.Dispose();
        _images.Clear();
        _turned.Clear();
        _turnedPictures.Dispose();
    }

    private static SKImage Bake(Sprite sprite, SKSizeI size, SKColor tint)
    {
        var info = new SKImageInfo(Math.Clamp(size.Width, 1, LongestSide), Math.Clamp(size.Height, 1, LongestSide), SKColorType.Bgra8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / sprite.Size.X, info.Height / sprite.Size.Y);
        Paint(surface.Canvas, sprite, tint);
        return surface.Snapshot();
    }

    private TurnedPicture BakeTurned(Sprite sprite, SKSizeI size, SKColor tint, float turn, bool isMirrored)
    {
        var (sin, cos) = MathF.SinCos(turn);
        var (width, height) = (Math.Clamp(size.Width, 1, LongestSide), Math.Clamp(size.Height, 1, LongestSide));
        // A pixel to spare on each side for the soft edge.
        var box = new SKSizeI(
            (int)MathF.Ceiling(MathF.Abs(width * cos) + MathF.Abs(height * sin)) + 2,
            (int)MathF.Ceiling(MathF.Abs(width * sin) + MathF.Abs(height * cos)) + 2);
        var picture = _turnedPictures.Take(new SKSizeI(Math.Min(box.Width, LongestSide), Math.Min(box.Height, LongestSide)));
        var canvas = picture.Canvas;
        canvas.Translate(picture.Size.Width / 2f, picture.Size.Height / 2f);
        canvas.RotateRadians(turn);
        canvas.Scale(1, isMirrored ? -1 : 1);
        canvas.Translate(-width / 2f, -height / 2f);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        Paint(canvas, sprite, tint);
        return picture;
    }

    private static void Paint(SKCanvas canvas, Sprite sprite, SKColor tint)
    {
        if (tint == SKColors.White)
        {
            canvas.DrawPicture(sprite.Picture);
        }
        else
        {
            using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.DrawPicture(sprite.Picture, paint);
        }
    }
}

/// <summary>
/// Chooses one drawable's baked size and turn: exact at rest; while its scale is animated the size stays, and while it
/// turns the turn goes in steps small enough that no edge moves by more than half a pixel.
/// </summary>
internal struct BakeChoice
{
    private const int FramesToSettle = 8;
    private const float MostStretch = 1.3f;
    private const float SteadyTurn = 1e-4f;

    private SKSizeI _baked;
    private Vector2 _wanted;
    private int _steadyFrames;
    private float _turn;
    private int _steadyTurns;

    private const int BakesToJudge = 3;

    private int _turnedBakes;
    private double _fastestTurnedBake;

    /// <summary>
    /// Set while it turns, when baking each step of the turn costs more than turning its pixels as they are drawn;
    /// cleared when it comes to rest.
    /// </summary>
    public bool TurnsAsDrawn { get; private set; }

    /// <summary>Judges by the fastest of its first few bakes in a turn, which a hitch of the machine does not slow.</summary>
    public void BakedTurn(double nanoseconds, double nanosecondsTurningIt)
    {
        _fastestTurnedBake = _turnedBakes++ == 0 ? nanoseconds : Math.Min(_fastestTurnedBake, nanoseconds);
        if (_turnedBakes >= BakesToJudge)
            TurnsAsDrawn = _fastestTurnedBake > nanosecondsTurningIt;
    }

    /// <param name="isStill">No frame follows the picture, which must then be exact at once.</param>
    public SKSizeI For(Vector2 pixels, bool isStill)
    {
        _steadyFrames = Vector2.DistanceSquared(pixels, _wanted) < 1e-5f ? _steadyFrames + 1 : 0;
        _wanted = pixels;
        if (isStill || _steadyFrames >= FramesToSettle || _baked.IsEmpty)
            _baked = Rounded(pixels);
        else if (pixels.X > _baked.Width * MostStretch || pixels.Y > _baked.Height * MostStretch)
            _baked = Rounded(pixels * MostStretch);
        return _baked;
    }

    /// <param name="turn">In radians.</param>
    /// <param name="reach">The farthest pixel from the centre of the picture.</param>
    /// <param name="isTurning">False once the turn has stayed the same for a few frames, or when the picture is still.</param>
    public float TurnFor(float turn, float reach, bool isStill, out bool isTurning)
    {
        // Half a turn round is at both ends of the range of angles.
        if (MathF.Abs(MathF.IEEERemainder(turn - _turn, MathF.Tau)) < SteadyTurn)
            _steadyTurns++;
        else
            (_turn, _steadyTurns) = (turn, 0);
        isTurning = !isStill && _steadyTurns < FramesToSettle;
        if (!isTurning)
        {
            (TurnsAsDrawn, _turnedBakes) = (false, 0);
            return _turn;
        }

        var step = 0.5f / Math.Max(reach, 1);
        return MathF.Round(turn / step) * step;
    }

    private static SKSizeI Rounded(Vector2 pixels) => new(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
}
