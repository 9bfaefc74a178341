namespace Veltrani.Engine;

internal static class Disk
{
    /// <summary>Writes beside the file and renames into place, so that a reader sees the old content or the new, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool flush)
    {
        CreateFolderOf(path);
        var temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            if (flush)
                RandomAccess.FlushToDisk(file);
        }

        File.Move(temporary, path, overwrite: true);
    }

    public static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);

    // A write beyond the size limit set for the process is reported as an argument out of range.
    public static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
