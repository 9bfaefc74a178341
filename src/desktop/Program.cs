/*
 * Parses the command line and runs the game, Main leading to Launch and Launch to Play. Launch
 * holds the data folder's lock for the whole session and turns failures worded for the player into
 * one line on standard error and exit code 1. Play builds the window, host, run and sound in the
 * order in which they need each other, and the using declarations take them down in reverse.
 */
using System.CommandLine;
using Veltrani.Scenes;

namespace Veltrani.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var renderer = new Option<RendererChoice>("--renderer")
        {
            Description = "How to draw; auto takes GL on a real graphics card and software elsewhere",
        };
        // Limits the option to these spellings of the RendererChoice members. When it is left out,
        // the value is the enum's default, Auto.
        renderer.AcceptOnlyFromAmong("auto", "gl", "software");
        var command = new RootCommand("Veltrani, an idle merge game") { dataFolder, renderer };
        command.SetAction(parsed => Launch(parsed.GetRequiredValue(dataFolder), parsed.GetValue(renderer)));
        return command.Parse(args).Invoke();
    }

    private static int Launch(string dataFolder, RendererChoice renderer)
    {
        try
        {
            // Taken inside the try, so that a refused lock is reported like any other launch
            // failure.
            using var folderLock = Lock(dataFolder);
            Play(Path.GetFullPath(dataFolder), renderer);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or ContentException)
        {
            // Only the message is shown, without a stack trace. Exceptions of other types are not
            // caught here.
            Console.Error.WriteLine($"veltrani: {exception.Message}");
            return 1;
        }
    }

    private static void Play(string dataFolder, RendererChoice renderer)
    {
        NativeHeap.ReturnLargeBlocks();
        var game = VeltraniGame.Definition;
        using var signals = new QuitSignals();
        // Made before the window, so that its tasks run while the window opens; only the icon is
        // waited for below.
        var warmUp = new WarmUp();
        using var window = GameWindow.Open(game, renderer);
        using var host = new DesktopHost(dataFolder) { Attention = window.RequestAttention };
        using var run = new Run(host, game);
        try
        {
            // SoundDevice fetches the run's shared output as it is constructed, so the run must be
            // current before the device opens.
            run.MakeCurrent();
            // Declared inside the try, so that the device is closed before the run that supplies
            // its sound is disposed.
            using var sound = SoundDevice.TryOpen();
            run.Start();
            using (var icon = warmUp.Icon.GetAwaiter().GetResult())
                window.SetIcon(icon);
            new GameLoop(run, window, sound, signals).Play();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }

    private static DataFolderLock Lock(string dataFolder)
    {
        try
        {
            // Null means that another process holds the folder. The filter below does not match
            // LaunchException, so this message gets out unchanged.
            return DataFolderLock.TryAcquire(dataFolder) ?? throw new LaunchException($"the game is already running on {dataFolder}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot use the data folder {dataFolder}: {exception.Message}");
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Veltrani");
}
