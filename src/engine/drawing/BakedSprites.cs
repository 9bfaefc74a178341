using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>Sprites as pixels at the sizes and turns at which they are drawn, kept while in use.</summary>
internal sealed class BakedSprites : IDisposable
{
    private const int FramesKeptUnused = 600;

    /// <summary>
    /// A bake in a colour is made for a colour that seldom changes, and once it is not worn it seldom comes back soon:
    /// the sky's washes of the planets visited held a full view of pixels each for the whole of the usual keep.
    /// </summary>
    private const int FramesKeptTinted = 120;

    /// <summary>A turning sprite leaves a bake behind at each step of its turn, which is of no use a moment later.</summary>
    private const int FramesKeptTurned = 2;

    private const int LongestSide = 4096;

    /// <summary>A quarter of a degree in radians: a spin of a turn in 24 s still takes a step each frame at 60 a second.</summary>
    private const float FinestSymmetricStep = MathF.PI / 720;

    /// <summary>Beyond this, the bakes of a share are not kept and each step of a symmetric turn is baked anew.</summary>
    private const long MostBytesForAShare = 12 << 20;

    private readonly Dictionary<(Sprite, SKSizeI, SKColor), (SKImage Image, long LastUsed)> _images = [];
    private readonly Dictionary<(Sprite, SKSizeI, SKColor, float, bool), (TurnedPicture Picture, long LastUsed)> _turned = [];
    private readonly Dictionary<(Sprite, SKSizeI, SKColor, int Steps, int Step, bool), (SKImage Image, long LastUsed)> _symmetric = [];
    private readonly TurnedPictures _turnedPictures = new();
    private long _frame;

    /// <summary>The pictures held.</summary>
    public int Count => _images.Count + _turned.Count + _symmetric.Count;

    /// <summary>The bytes of the pixels held, spare pictures for turns included.</summary>
    public long Bytes =>
        _images.Values.Sum(entry => (long)entry.Image.Info.BytesSize) + _turned.Values.Sum(entry => entry.Picture.Bytes)
        + _symmetric.Values.Sum(entry => (long)entry.Image.Info.BytesSize) + _turnedPictures.SpareBytes;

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

    /// <summary>
    /// A round sprite that looks the same turned by a share of a turn, at a size, mirrored top to bottom if asked,
    /// then turned clockwise on the screen, in a picture of that size. Its turn goes in steps within one share, whose
    /// bakes are kept while in use and serve every share of the turn; null when they would take too much memory.
    /// </summary>
    /// <param name="turn">In radians.</param>
    /// <param name="symmetry">The shares of a turn that look the same.</param>
    public SKImage? GetSymmetricTurn(Sprite sprite, SKSizeI size, SKColor tint, float turn, int symmetry, bool isMirrored)
    {
        var share = MathF.Tau / symmetry;
        // No edge of the round art moves by more than half a pixel from one step to the next.
        var step = Math.Max(0.5f / Math.Max(Math.Min(size.Width, size.Height) / 2f, 1), FinestSymmetricStep);
        var steps = Math.Max(1, (int)MathF.Ceiling(share / step));
        if (steps * 4L * size.Width * size.Height > MostBytesForAShare || size.Width > LongestSide || size.Height > LongestSide)
            return null;
        var index = (int)MathF.Round(turn / share * steps) % steps;
        index = index < 0 ? index + steps : index;
        var key = (sprite, size, tint, steps, index, isMirrored);
        var image = _symmetric.TryGetValue(key, out var known) ? known.Image : BakeRound(sprite, size, tint, index * share / steps, isMirrored);
        _symmetric[key] = (image, _frame);
        return image;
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
            if (_frame - entry.LastUsed > (key.Item3 == SKColors.White ? FramesKeptUnused : FramesKeptTinted) && _images.Remove(key))
                entry.Image.Dispose();
        }

        foreach (var (key, entry) in _symmetric)
        {
            if (_frame - entry.LastUsed > FramesKeptUnused && _symmetric.Remove(key))
                entry.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _images.Values)
            entry.Image.Dispose();
        foreach (var entry in _turned.Values)
            entry.Picture.Dispose();
        foreach (var entry in _symmetric.Values)
            entry.Image.Dispose();
        _images.Clear();
        _turned.Clear();
        _symmetric.Clear();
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
        var (width, height) = (Math.Clamp(size.Width, 1, LongestSide), Math.Clamp(size.Height, 1, LongestSide));
        var picture = _turnedPictures.Take(TurnedBox(width, height, turn));
        Turn(picture.Canvas, picture.Size, sprite, width, height, turn, isMirrored);
        Paint(picture.Canvas, sprite, tint);
        return picture;
    }

    private static SKImage BakeRound(Sprite sprite, SKSizeI size, SKColor tint, float turn, bool isMirrored)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Turn(surface.Canvas, size, sprite, size.Width, size.Height, turn, isMirrored);
        Paint(surface.Canvas, sprite, tint);
        return surface.Snapshot();
    }

    /// <summary>The smallest picture that holds a picture of the size turned, with a pixel to spare on each side for the soft edge.</summary>
    private static SKSizeI TurnedBox(int width, int height, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn);
        return new SKSizeI(
            Math.Min((int)MathF.Ceiling(MathF.Abs(width * cos) + MathF.Abs(height * sin)) + 2, LongestSide),
            Math.Min((int)MathF.Ceiling(MathF.Abs(width * sin) + MathF.Abs(height * cos)) + 2, LongestSide));
    }

    /// <summary>Makes the canvas draw the sprite at the size, turned about the middle of the box.</summary>
    private static void Turn(SKCanvas canvas, SKSizeI box, Sprite sprite, int width, int height, float turn, bool isMirrored)
    {
        canvas.Translate(box.Width / 2f, box.Height / 2f);
        canvas.RotateRadians(turn);
        canvas.Scale(1, isMirrored ? -1 : 1);
        canvas.Translate(-width / 2f, -height / 2f);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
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
