namespace Veltrani.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system releases it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Creates the folder if need be. Null when another copy holds it.</summary>
    /// <exception cref="IOException">The folder cannot be created, or its lock is not a plain file of its own.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, ".lock");
        for (var attempt = 0; ; attempt++)
        {
            // A link, a pipe or a second name of another file would be opened, or created, outside the folder, or hang.
            var entry = Disk.Inspect(path);
            if (entry.Kind != Disk.Kind.Missing && !entry.IsPlainFile)
                throw new IOException($"its lock {path} is not a plain file");
            FileStream file;
            try
            {
                file = new FileStream(path, entry.Kind == Disk.Kind.Missing ? FileMode.CreateNew : FileMode.Open, FileAccess.Write, FileShare.None);
            }
            catch (IOException exception) when (IsHeldElsewhere(exception))
            {
                return null;
            }
            catch (IOException) when (attempt == 0 && entry.Kind == Disk.Kind.Missing)
            {
                // Another copy made it meanwhile.
                continue;
            }

            var opened = Disk.Inspect(file.SafeFileHandle);
            if (opened.IsPlainFile && (opened.Device, opened.Node) == (Disk.Inspect(path).Device, Disk.Inspect(path).Node))
                return new(file);
            file.Dispose();
            throw new IOException($"its lock {path} changed while it was opened");
        }
    }

    public void Dispose() => _file.Dispose();

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldElsewhere(IOException exception) =>
        (exception.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35);
}
