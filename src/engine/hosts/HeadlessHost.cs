using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>Runs a game without a window: a fake clock, input through the real path, and pictures on request.</summary>
public sealed partial class HeadlessHost(string dataFolder) : IHost, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly ConcurrentQueue<LogEntry> _exceptions = new();
    private Run? _run;

    public string DataFolder { get; } = dataFolder;
    public DateTime UtcNow { get; set; } = new(2030, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
    public int RandomSeed { get; set; } = 1;

    /// <summary>On, an exception that the run logs is thrown again from the call that caused it.</summary>
    public bool FailsOnException { get; set; } = true;

    public ConcurrentQueue<LogEntry> Logged { get; } = new();
    public Run Run => _run ?? throw new InvalidOperationException("No game has been started.");

    /// <summary>Starts a run. One that is still going is dropped, as if its process had been killed.</summary>
    public void Start(GameDefinition game)
    {
        _run?.Dispose();
        _run = new Run(this, game);
        _run.Log.Written += Record;
        Checked(_run.Start);
    }

    /// <summary>One frame; a window's host caps the scaled time of a long one, as <paramref name="longestScaled"/> does.</summary>
    public void Step(float seconds = FrameSeconds, float longestScaled = float.PositiveInfinity)
    {
        UtcNow += TimeSpan.FromSeconds(seconds);
        Run.Step(seconds, longestScaled);
        ThrowLoggedException();
    }

    /// <summary>Lets time pass in frames; long ones make hours cheap.</summary>
    public void Wait(double seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = Math.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    public void Leave() => Checked(Run.Leave);
    public void Return() => Checked(Run.Return);
    public void Quit() => Checked(Run.Quit);

    public void Press(Vector2 point) => StepAfter(() => Run.Input.Press(point));
    public void Move(Vector2 point) => StepAfter(() => Run.Input.Move(point));
    public void Release(Vector2 point) => StepAfter(() => Run.Input.Release(point));
    public void PressKey(Key key) => StepAfter(() => Run.Input.PressKey(key));
    public void Type(string text) => StepAfter(() => Run.Input.Type(text));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public SKBitmap Picture(int width = (int)View.Width, int height = (int)View.Height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Checked(() => Run.Draw(canvas, width, height));
        return picture;
    }

    public void SavePicture(string file, int width = (int)View.Width, int height = (int)View.Height)
    {
        using var picture = Picture(width, height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose() => _run?.Dispose();

    private void StepAfter(Action input)
    {
        input();
        Step();
    }

    private void Record(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.Level == LogLevel.Exception && FailsOnException)
            _exceptions.Enqueue(entry);
    }

    private void Checked(Action call)
    {
        call();
        ThrowLoggedException();
    }

    private void ThrowLoggedException()
    {
        if (_exceptions.TryDequeue(out var entry))
            throw new InvalidOperationException($"The game logged an exception. {entry.Message}\n{entry.StackTrace}");
    }
}
