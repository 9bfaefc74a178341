using System.Diagnostics;
using SkiaSharp;

namespace Veltrani.Tools;

/// <summary>
/// Times the frames of the home scene with a planet full and in view, as the window's software drawing would run
/// them: the step of the frame, then its picture at the window's size.
/// </summary>
internal static class Bench
{
    private const int GroundCritters = 10;
    private const int OrbitCritters = 6;
    private const int LevelsPerPlanet = 6;

    /// <summary>Longer than the camera's flight to another planet.</summary>
    private const int WarmUpFrames = 120;

    public static int Run(int frames, int planet, int width, int height)
    {
        using var game = new TestGame();
        game.WriteSettings(new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" });
        game.WriteCritters([.. FullPlanet().Select(level => planet * LevelsPerPlanet + level)]);
        game.Start();
        game.Galaxy.SelectPlanet(planet);

        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var (step, draw) = (new Stopwatch(), new Stopwatch());
        var allocated = 0L;
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            if (frame == 0)
            {
                (step, draw) = (new Stopwatch(), new Stopwatch());
                allocated = GC.GetAllocatedBytesForCurrentThread();
            }

            step.Start();
            game.Host.Step();
            step.Stop();
            draw.Start();
            game.Host.Run.Draw(surface.Canvas, width, height);
            draw.Stop();
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine($"{frames} frames of the home scene at {width}x{height} with {game.Critters(planet).Count} critters on {game.Planet(planet).PlanetData.PlanetId}:");
        Console.WriteLine($"  step  {step.Elapsed.TotalMilliseconds / frames,6:F2} ms a frame");
        Console.WriteLine($"  draw  {draw.Elapsed.TotalMilliseconds / frames,6:F2} ms a frame");
        Console.WriteLine($"  heap  {allocated / frames / 1024.0,6:F1} KB allocated a frame");
        return 0;
    }

    /// <summary>As many critters as a planet holds, of the ground's four levels and the orbit's two.</summary>
    private static int[] FullPlanet() =>
        [.. Enumerable.Range(0, GroundCritters).Select(slot => slot % 4), .. Enumerable.Range(0, OrbitCritters).Select(slot => 4 + slot % 2)];
}
