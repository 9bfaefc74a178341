using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>One run of a game, from start to quit. It owns all state; the static faces resolve through it.</summary>
public sealed class Run : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestFrameGap = TimeSpan.FromSeconds(5);

    private static readonly AsyncLocal<Run?> Flowing = new();
    [ThreadStatic] private static Run? _onThisThread;
    private static int _slotCount;

    private readonly ConcurrentQueue<Action> _queued = new();
    private readonly List<IDisposable> _owned = [];
    private object?[] _shared = new object?[64];
    private bool _quitRequested;

    public Run(IHost host, GameDefinition game)
    {
        Host = host;
        Game = game;
        Clock = new Clock { UtcNow = host.UtcNow };
        Log = new RunLog(host);
    }

    public static Run Current => _onThisThread ?? Flowing.Value ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }
    public GameDefinition Game { get; }
    public RunLog Log { get; }
    public InputQueue Input { get; } = new();
    public bool IsAway { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The scene that the last frame showed.</summary>
    public string SceneName => World.SceneName;

    internal Clock Clock { get; }
    internal World World { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>
    /// The current run's one <typeparamref name="T"/>, made on first use and disposed of with the run.
    /// This is where shared assets and "static" tables live.
    /// </summary>
    public static T Shared<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The current run's <typeparamref name="T"/>, if one has been made or provided.</summary>
    public static T? Find<T>() where T : class
    {
        var shared = Current._shared;
        return Slot<T>.Index < shared.Length ? (T?)shared[Slot<T>.Index] : null;
    }

    /// <summary>Makes <paramref name="value"/> the current run's <typeparamref name="T"/>.</summary>
    public static T Provide<T>(T value) where T : class
    {
        var run = Current;
        if (Slot<T>.Index >= run._shared.Length)
            Array.Resize(ref run._shared, Slot<T>.Index * 2);
        run._shared[Slot<T>.Index] = value;
        if (value is IDisposable disposable)
            run._owned.Add(disposable);
        return value;
    }

    /// <summary>Calls back at the start of a coming frame. Safe on any thread.</summary>
    public void Post(Action callback) => _queued.Enqueue(callback);

    /// <summary>Makes this the run that the static faces resolve to, on this thread and in the tasks it starts.</summary>
    public void MakeCurrent()
    {
        if (_onThisThread == this && Flowing.Value == this)
            return;
        _onThisThread = Flowing.Value = this;
        CultureInfo.CurrentCulture = Host.Culture;
    }

    /// <summary>Starts the game. What is thrown before a scene is built, such as a fault in the content, reaches the host.</summary>
    public void Start()
    {
        MakeCurrent();
        Game.Start();
        World.LoadRequestedScene();
        Layout.Update(World);
    }

    /// <summary>
    /// Runs one frame of <paramref name="seconds"/> of real time, all but its drawing. Scaled time takes at most
    /// <paramref name="longestScaled"/> of them; unscaled time takes them all.
    /// </summary>
    public void Step(float seconds, float longestScaled = float.PositiveInfinity)
    {
        if (IsAway || HasQuit)
            return;
        MakeCurrent();
        if (HasSlept)
        {
            Leave();
            Return();
            seconds = 0;
        }

        Clock.Advance(seconds, Host.UtcNow, longestScaled);
        World.LoadRequestedScene();
        DeliverQueued();
        Input.Deliver();
        while (Clock.TakeFixedStep())
        {
            World.FixedUpdate();
            Shared<ContactSolver>().Step(Time.FixedDelta);
        }

        World.StartNewComponents();
        World.Update();
        Routines.Step();
        Tweens.Step();
        // What woke during this frame starts now, so that it is never drawn unstarted.
        World.StartNewComponents();
        World.LateUpdate();
        Layout.Update(World);
        World.FinishDestruction();
        if (_quitRequested)
            Quit();
    }

    /// <summary>Draws the last frame into a window of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        MakeCurrent();
        Shared<FramePainter>().Paint(canvas, View.Fit(width, height));
    }

    /// <summary>The player has left: the game is told, and its clock stands until <see cref="Return"/>.</summary>
    public void Leave()
    {
        if (IsAway || HasQuit)
            return;
        MakeCurrent();
        StopClock();
        Input.LiftPointers();
        IsAway = true;
        World.Broadcast(component => component.OnApplicationPause(true));
        World.Broadcast(component => component.OnApplicationFocus(false));
        StoredSettings.Flush();
    }

    public void Return()
    {
        if (!IsAway || HasQuit)
            return;
        MakeCurrent();
        Clock.Resume(Host.UtcNow);
        Input.LiftPointers();
        IsAway = false;
        World.Broadcast(component => component.OnApplicationPause(false));
        World.Broadcast(component => component.OnApplicationFocus(true));
    }

    /// <summary>Tells the game that it ends, and flushes the stored settings.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        if (!IsAway)
            StopClock();
        HasQuit = true;
        World.Broadcast(component => component.OnApplicationQuit());
        StoredSettings.Flush();
    }

    /// <summary>Releases what the run holds. Without <see cref="Quit"/> first, this is as if the process had been killed.</summary>
    public void Dispose()
    {
        HasQuit = true;
        for (var i = _owned.Count - 1; i >= 0; i--)
            _owned[i].Dispose();
        _owned.Clear();
        if (_onThisThread == this)
            _onThisThread = Flowing.Value = null;
    }

    internal void RequestQuit() => _quitRequested = true;

    // A slow start is no sleep: before its first frame the game is not ready to hear of one.
    private bool HasSlept => Clock.Frame > 0 && Host.UtcNow - Clock.UtcNow > LongestFrameGap;

    // After a sleep the game stopped at its last frame, not now.
    private void StopClock()
    {
        if (!HasSlept)
            Clock.UtcNow = Host.UtcNow;
    }

    private void DeliverQueued()
    {
        for (var waiting = _queued.Count; waiting > 0 && _queued.TryDequeue(out var callback); waiting--)
            Guard.Call(callback);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
