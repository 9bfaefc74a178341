namespace Veltrani.Engine;

/// <summary>A file in the data folder that is only ever replaced whole. Failures are logged, never thrown.</summary>
/// <param name="name">Its path within the data folder.</param>
public sealed class DataFile(string name)
{
    private const int DamagedCopiesKept = 5;

    private readonly IHost _host = Run.Current.Host;

    public string FullPath => Path.Combine(_host.DataFolder, name);

    /// <summary>Whether anything stands under its name: a file, or what has taken a file's place.</summary>
    public bool Exists => Disk.Inspect(FullPath).Kind != Disk.Kind.Missing;

    public DataFile Backup => new(name + ".bak");

    /// <summary>
    /// Null when the file is missing, or is damaged and has now been moved aside. What is not a regular file, or is
    /// larger than any file of the game, is damaged.
    /// </summary>
    /// <param name="parse">Throws, or returns null, for content that it cannot use.</param>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        try
        {
            return Disk.Read(FullPath) is { } content ? parse(content) ?? throw new InvalidDataException("It holds no value.") : null;
        }
        catch (Exception exception)
        {
            Log.Warning($"{name} cannot be read and is moved aside: {exception.Message}");
            MoveAside();
            return null;
        }
    }

    /// <summary>
    /// Whether the file now holds the content. A write that fails or is cut off leaves the old file. What stands in its
    /// place and is not a regular file of a sane size is moved aside first.
    /// </summary>
    public bool Write(byte[] content)
    {
        try
        {
            // What cannot be read throws here, and so is never overwritten.
            if (Held() is not { } held || !held.AsSpan().SequenceEqual(content))
                Disk.Replace(_host.DataFolder, FullPath, content, _host.FlushesToDisk);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"{name} could not be written: {exception.Message}");
            return false;
        }
    }

    private byte[]? Held()
    {
        try
        {
            return Disk.Read(FullPath);
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"{name} is moved aside before it is written: {exception.Message}");
            MoveAside();
            return Exists ? throw new IOException($"{name} could not be moved aside.") : null;
        }
    }

    /// <summary>Adds to the end of the file, which is begun when missing. What is not a plain file there is moved aside first.</summary>
    public bool Append(ReadOnlySpan<byte> content)
    {
        try
        {
            Disk.Append(_host.DataFolder, FullPath, content);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"{name} could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Renames the file over <paramref name="other"/>, whatever stands there. Both must lie in real folders of the data
    /// folder: a rename inside a linked folder would replace a file outside it. Whether the file has gone.
    /// </summary>
    public bool MoveOver(DataFile other)
    {
        try
        {
            Disk.CreateFolderOf(_host.DataFolder, FullPath);
            Disk.CreateFolderOf(_host.DataFolder, other.FullPath);
            File.Move(FullPath, other.FullPath, overwrite: true);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"{name} could not be moved: {exception.Message}");
            return false;
        }
    }

    /// <summary>Keeps the file beside the data as a damaged copy, where nothing reads it again. A missing file is left alone.</summary>
    public void MoveAside()
    {
        try
        {
            Disk.MoveAside(FullPath, DamagedCopiesKept);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"{name} could not be moved aside: {exception.Message}");
        }
    }

    /// <summary>
    /// Keeps a copy of the file as it is, beside it, unless an equal copy is kept already: what this version reads but
    /// cannot place stays there for a later one, or for a person, however often the file is written afterwards.
    /// </summary>
    /// <returns>Where the copy is, or null when the file could not be read or copied.</returns>
    public string? KeepCopy()
    {
        const int CopiesKept = 5;
        try
        {
            if (Disk.Read(FullPath) is not { } content)
                return null;
            var places = Enumerable.Range(1, CopiesKept).Select(n => FullPath + (n == 1 ? ".kept" : $".kept.{n}")).ToList();
            foreach (var place in places.Where(place => Disk.Inspect(place).IsPlainFile))
            {
                if (Disk.Read(place) is { } kept && kept.AsSpan().SequenceEqual(content))
                    return place;
            }

            var free = places.Find(place => Disk.Inspect(place).Kind == Disk.Kind.Missing) ?? places[^1];
            Disk.Replace(_host.DataFolder, free, content, _host.FlushesToDisk);
            return free;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"{name} could not be kept: {exception.Message}");
            return null;
        }
    }
}
