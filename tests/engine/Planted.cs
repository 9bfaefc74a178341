namespace Veltrani.Tests.Engine;

/// <summary>What a hostile or unlucky data folder holds in place of a file.</summary>
internal static class Planted
{
    /// <summary>Puts in a file's place what is not a regular file.</summary>
    /// <param name="what">"folder", "pipe", "endless link" (to a device that never ends), "link to nothing" or "link loop" (to itself).</param>
    public static void Instead(string path, string what)
    {
        if (File.Exists(path))
            File.Delete(path);
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "endless link":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case "link loop":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            default:
                throw new ArgumentException(what);
        }
    }

    /// <summary>A second name for a file, as a hard link gives it.</summary>
    public static void HardLink(string path, string existing)
    {
        using var ln = System.Diagnostics.Process.Start("ln", [existing, path]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }
}
