using System.Diagnostics;
using BC.Veltrani.Galaxies;
using SkiaSharp;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>
/// Times the frames of the game as the window's software drawing would run them — the step of the frame, then its
/// picture at the window's size — for a full planet with both boosters running and for the mini-game at its busiest;
/// then the memory over hours of play, and the built executable in a real window when a display can be had.
/// </summary>
internal static class Bench
{
    private const int GroundCritters = 10;
    private const int OrbitCritters = 6;
    private const int LevelsPerPlanet = 6;

    /// <summary>Longer than the camera's flight to another planet.</summary>
    private const int WarmUpFrames = 120;

    /// <summary>Long enough for the mini-game's waves to fill the sky with asteroids.</summary>
    private const double MiniGameWarmUpSeconds = 20;

    private const double SimulatedHours = 8;
    private const float HourFrameSeconds = 0.1f;

    /// <summary>One picture in so many frames while simulating hours, so that drawing's caches take part too.</summary>
    private const int HourFramesPerPicture = 50;

    public static int Run(int frames, int planet, int width, int height)
    {
        NativeHeap.ReturnLargeBlocks(); // as the window does
        // First, so that the memory held is one game's and not what earlier ones left to the collector.
        MeasureHours(planet, width, height);
        Report("a full planet with both boosters running", TimeHome(frames, planet, width, height));
        Report("the mini-game at its busiest", TimeMiniGame(frames, width, height));
        Report("a new critter shown in its turning rays", TimeNewCritter(frames, width, height));
        return RealWindow.Measure();
    }

    private static FrameTimes TimeHome(int frames, int planet, int width, int height)
    {
        using var game = FullPlanet(planet);
        game.AutoMerge.Activate();
        game.DoubleProduction.Activate();
        var times = Time(game, frames, width, height);
        if (!game.AutoMerge.IsRunning || !game.DoubleProduction.IsRunning)
            Console.WriteLine("  (a booster ran out while timing; the figures are of a shorter run of both)");
        return times;
    }

    private static FrameTimes TimeMiniGame(int frames, int width, int height)
    {
        using var game = TestGame.Returning();
        game.OpenMiniGame();
        game.SteerTowardsAsteroids(MiniGameWarmUpSeconds);
        return Time(game, frames, width, height, steer: true);
    }

    private static FrameTimes TimeNewCritter(int frames, int width, int height)
    {
        using var game = TestGame.Returning([0, 1, 2, 4, 4]);
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.WaitUntil(() => game.Shows(NewCritterRecipe.ScreenName), 5);
        var times = Time(game, frames, width, height);
        times.Contents = "the presentation open";
        return times;
    }

    private static FrameTimes Time(TestGame game, int frames, int width, int height, bool steer = false)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var times = new FrameTimes(frames);
        var mostAsteroids = 0;
        var clock = new Stopwatch();
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            // The player's choice is no part of the frame.
            var half = steer ? game.HalfTowardsNextAsteroid() : null;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var began = clock.Elapsed;
            clock.Start();
            if (steer)
                game.Steer(half);
            else
                game.Host.Step();
            var stepped = clock.Elapsed;
            game.Host.Run.Draw(surface.Canvas, width, height);
            clock.Stop();
            if (frame < 0)
                continue;
            times.Add(stepped - began, clock.Elapsed - began);
            times.AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (steer)
                mostAsteroids = Math.Max(mostAsteroids, game.AsteroidsInFlight());
        }

        times.Contents = steer
            ? $"up to {mostAsteroids} asteroids in flight"
            : $"{Scene.FindAll<Building>().Count} critters on the planet at the end";
        return times;
    }

    private static void Report(string what, FrameTimes times)
    {
        Console.WriteLine($"{times.Count} frames of {what} at the window's size, {times.Contents}:");
        Console.WriteLine($"  update and draw  median {times.Median(whole: true),6:F2} ms   99th percentile {times.Percentile(99, whole: true),6:F2} ms");
        Console.WriteLine($"  update alone     median {times.Median(whole: false),6:F2} ms   mean {times.Mean(whole: false),6:F2} ms");
        Console.WriteLine($"  allocated        {times.AllocatedBytes / (double)times.Count,8:F0} bytes a frame on average");
    }

    /// <summary>Plays hours of the home scene with a full planet, and compares the memory held before and after.</summary>
    private static void MeasureHours(int planet, int width, int height)
    {
        using var game = FullPlanet(planet);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // An hour first, in which the runtime finishes compiling what play runs and drawing fills its caches.
        var warmUp = (int)(3600 / HourFrameSeconds);
        var frames = warmUp + (int)(SimulatedHours * 3600 / HourFrameSeconds);
        var started = Stopwatch.StartNew();
        long? residentAtStart = null;
        var (heapAtStart, loggedAtStart) = (0L, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Host.Step(HourFrameSeconds);
            if (frame % HourFramesPerPicture == 0)
                game.Host.Run.Draw(surface.Canvas, width, height);
            if (frame == warmUp)
                (residentAtStart, heapAtStart, loggedAtStart) = (Resident(), GC.GetTotalMemory(forceFullCollection: true), game.Host.Logged.Count);
        }

        var resident = Resident();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var growth = (resident - residentAtStart!.Value) * 100.0 / residentAtStart.Value;
        Console.WriteLine($"An hour and then {SimulatedHours} simulated hours of the home scene, in {started.Elapsed.TotalSeconds:F0} s:");
        Console.WriteLine($"  resident memory  {resident / 1048576.0,6:F0} MB   grown by {growth,5:F1}% after the first hour");
        Console.WriteLine($"  managed heap     {heap / 1048576.0,6:F1} MB   from {heapAtStart / 1048576.0:F1} MB; the host kept {game.Host.Logged.Count - loggedAtStart} more log lines");
    }

    private static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private static TestGame FullPlanet(int planet)
    {
        var game = new TestGame();
        game.WriteSettings(new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" });
        // A critter of the next planet's last ground level too, so that the merges of a few minutes find nothing new
        // to show, as in steady play.
        game.WriteCritters([.. FullPlanetLevels().Select(level => planet * LevelsPerPlanet + level), (planet + 1) * LevelsPerPlanet + 3]);
        game.Start();
        game.Galaxy.SelectPlanet(planet);
        return game;
    }

    /// <summary>As many critters as a planet holds, of the ground's four levels and the orbit's two.</summary>
    private static int[] FullPlanetLevels() =>
        [.. Enumerable.Range(0, GroundCritters).Select(slot => slot % 4), .. Enumerable.Range(0, OrbitCritters).Select(slot => 4 + slot % 2)];
}
