using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Veltrani.Engine;

/// <summary>
/// How the game touches the data folder: it reads only regular files of a sane size, writes whole files through a
/// fresh temporary file renamed into place, appends only to a regular file of one name, and never writes through a
/// link. Each failure is thrown, as an <see cref="IOException"/> or an <see cref="InvalidDataException"/>.
/// </summary>
internal static class Disk
{
    /// <summary>Far more than any file of the game holds; a larger file, or an endless device, counts as damaged.</summary>
    public const int SaneSize = 16 * 1024 * 1024;

    public enum Kind { Missing, Regular, Directory, Link, Special }

    /// <summary>What stands under a name, the name itself and not what a link leads to.</summary>
    /// <param name="Links">The names that the entry has; more than one means a hard link to what may lie outside.</param>
    public readonly record struct Entry(Kind Kind, long Size, long Links, ulong Device, ulong Node)
    {
        public bool IsPlainFile => Kind == Kind.Regular && Links <= 1;
    }

    /// <summary>Null when nothing stands under the name. A link is followed only to a regular file.</summary>
    /// <exception cref="InvalidDataException">What stands there is not a regular file, or is larger than the bound.</exception>
    public static byte[]? Read(string path, int maxBytes = SaneSize)
    {
        using var file = OpenRegular(path, out var size);
        if (file == null)
            return null;
        var buffer = new byte[(int)Math.Min(maxBytes, size) + 1];
        var length = 0;
        while (length < buffer.Length)
        {
            var read = RandomAccess.Read(file, buffer.AsSpan(length), length);
            if (read == 0)
                return buffer[..length];
            length += read;
            if (length == buffer.Length && length <= maxBytes)
                Array.Resize(ref buffer, Math.Min(maxBytes + 1, buffer.Length * 2));
        }

        throw new InvalidDataException($"It is larger than {maxBytes} bytes.");
    }

    /// <summary>The last bytes of a regular file, at most the given count; null when nothing stands under the name.</summary>
    public static byte[]? ReadEnd(string path, int count)
    {
        using var file = OpenRegular(path, out var size);
        if (file == null)
            return null;
        var buffer = new byte[(int)Math.Min(count, size)];
        var length = 0;
        while (length < buffer.Length && RandomAccess.Read(file, buffer.AsSpan(length), size - buffer.Length + length) is > 0 and var read)
            length += read;
        return buffer[..length];
    }

    private static SafeFileHandle? OpenRegular(string path, out long size)
    {
        size = 0;
        var entry = Inspect(path);
        if (entry.Kind == Kind.Missing)
            return null;
        if (entry.Kind == Kind.Link)
            entry = Inspect(path, followLinks: true);
        if (entry.Kind != Kind.Regular)
            throw new InvalidDataException($"It is not a regular file but a {Describe(entry.Kind)}.");

        var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Something put in its place since it was looked at is read only when it is the same regular file.
        if (Inspect(file) is not { Kind: Kind.Regular } opened || (opened.Device, opened.Node) != (entry.Device, entry.Node))
        {
            file.Dispose();
            throw new InvalidDataException("It changed while it was opened.");
        }

        size = Math.Max(0, opened.Size);
        return file;
    }

    /// <summary>Writes beside the file and renames into place, so that a reader sees the old content or the new, whole.</summary>
    /// <param name="folder">The data folder, inside which every folder on the way must be a real one.</param>
    public static void Replace(string folder, string path, ReadOnlySpan<byte> content, bool flush)
    {
        CreateFolderOf(folder, path);
        // A name of its own, refused when anything stands there, so that nothing planted is written through.
        var temporary = $"{path}.{Random.Shared.Next():x8}.tmp";
        var created = false;
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                created = true;
                RandomAccess.Write(file, content, 0);
                if (flush)
                    RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, path, overwrite: true);
            created = false;
        }
        finally
        {
            if (created)
                TryDelete(temporary);
        }

        // What a write cut off by a kill left beside the file.
        foreach (var stale in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*.tmp"))
        {
            if (Inspect(stale).Kind is Kind.Regular or Kind.Link)
                TryDelete(stale);
        }
    }

    /// <summary>Appends to the file, creating it when missing. What stands there and is not a plain file is moved aside first.</summary>
    public static void Append(string folder, string path, ReadOnlySpan<byte> content)
    {
        CreateFolderOf(folder, path);
        var entry = Inspect(path);
        if (entry.Kind != Kind.Missing && !entry.IsPlainFile)
        {
            MoveAside(path);
            entry = Inspect(path);
        }

        using var file = File.OpenHandle(path, entry.Kind == Kind.Missing ? FileMode.CreateNew : FileMode.Open, FileAccess.Write, FileShare.Read);
        if (Inspect(file) is not { IsPlainFile: true } opened || (entry.Kind != Kind.Missing && (opened.Device, opened.Node) != (entry.Device, entry.Node)))
            throw new IOException("It changed while it was opened.");
        RandomAccess.Write(file, content, opened.Size);
    }

    /// <summary>
    /// Renames whatever stands under the name to the first free damaged name, or over the last one. Nothing goes over a
    /// folder, nor a folder over anything: such a move takes the first free name after them, so that it is never refused.
    /// </summary>
    /// <returns>Where it went; null when nothing stood there.</returns>
    public static string? MoveAside(string path, int copiesKept = 5)
    {
        var kind = Inspect(path).Kind;
        if (kind == Kind.Missing)
            return null;
        var places = Enumerable.Range(1, int.MaxValue - 1).Select(n => n == 1 ? $"{path}.damaged" : $"{path}.damaged.{n}");
        var place = places.Take(copiesKept).FirstOrDefault(place => Inspect(place).Kind == Kind.Missing);
        if (place == null)
        {
            var last = places.ElementAt(copiesKept - 1);
            place = kind != Kind.Directory && Inspect(last).Kind != Kind.Directory
                ? last
                : places.Skip(copiesKept).First(place => Inspect(place).Kind == Kind.Missing);
        }

        if (kind == Kind.Directory)
            Directory.Move(path, place);
        else
            File.Move(path, place, overwrite: true);
        return place;
    }

    /// <summary>Creates the folders on the way to the file, each of which must be a real folder inside the data folder.</summary>
    public static void CreateFolderOf(string folder, string path)
    {
        var parent = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var relative = Path.GetRelativePath(root, parent);
        if (relative == ".")
        {
            Directory.CreateDirectory(root);
            return;
        }

        Directory.CreateDirectory(root);
        var place = root;
        foreach (var part in relative.Split(Path.DirectorySeparatorChar))
        {
            place = Path.Combine(place, part);
            switch (Inspect(place).Kind)
            {
                case Kind.Missing: Directory.CreateDirectory(place); break;
                case Kind.Directory: break;
                default: throw new IOException($"{Path.GetRelativePath(root, place)} is not a folder but a {Describe(Inspect(place).Kind)}.");
            }
        }
    }

    // A write beyond the size limit set for the process is reported as an argument out of range.
    public static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or InvalidDataException;

    public static Entry Inspect(string path, bool followLinks = false)
    {
        if (OperatingSystem.IsLinux())
            return Status(AtCurrentFolder, path, followLinks ? 0 : AtNoFollow);
        FileSystemInfo info = new FileInfo(path);
        if (!info.Exists && Directory.Exists(path))
            info = new DirectoryInfo(path);
        if (info.LinkTarget != null && followLinks)
            info = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
        if (!info.Exists && info.LinkTarget == null)
            return new(Kind.Missing, 0, 0, 0, 0);
        var kind = info.LinkTarget != null ? Kind.Link : info is DirectoryInfo ? Kind.Directory : Kind.Regular;
        return new(kind, info is FileInfo { Exists: true } file ? file.Length : 0, 1, 0, 0);
    }

    public static Entry Inspect(SafeFileHandle file)
    {
        if (OperatingSystem.IsLinux())
            return Status((int)file.DangerousGetHandle(), "", AtEmptyPath);
        return new(Kind.Regular, RandomAccess.GetLength(file), 1, 0, 0);
    }

    private static string Describe(Kind kind) => kind switch
    {
        Kind.Directory => "folder",
        Kind.Link => "link",
        Kind.Missing => "link to nothing",
        _ => "special file",
    };

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // It is tried again after the next write.
        }
    }

    private const int AtCurrentFolder = -100;
    private const int AtNoFollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const uint BasicStatus = 0x7FF;

    /// <summary>The kernel's own status record, laid out alike on every processor.</summary>
    private static Entry Status(int folder, string path, int flags)
    {
        var status = new byte[256];
        if (StatusOf(folder, path, flags, BasicStatus, status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            // No such entry, a file where a folder on the way should be, or links that lead round to themselves: each
            // leads to nothing.
            if (error is 2 or 20 or 40)
                return new(Kind.Missing, 0, 0, 0, 0);
            throw new IOException($"It cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}.");
        }

        var mode = BitConverter.ToUInt16(status, 28) & 0xF000;
        var kind = mode switch
        {
            0x8000 => Kind.Regular,
            0x4000 => Kind.Directory,
            0xA000 => Kind.Link,
            _ => Kind.Special,
        };
        var device = ((ulong)BitConverter.ToUInt32(status, 136) << 32) | BitConverter.ToUInt32(status, 140);
        return new(kind, (long)BitConverter.ToUInt64(status, 40), BitConverter.ToUInt32(status, 16), device, BitConverter.ToUInt64(status, 32));
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOf(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
