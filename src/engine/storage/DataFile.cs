namespace Veltrani.Engine;

/// <summary>A file in the data folder that is only ever replaced whole. Failures are logged, never thrown.</summary>
/// <param name="name">Its path within the data folder.</param>
public sealed class DataFile(string name)
{
    private const int DamagedCopiesKept = 5;

    private readonly IHost _host = Run.Current.Host;

    public string FullPath => Path.Combine(_host.DataFolder, name);
    public bool Exists => File.Exists(FullPath);
    public DataFile Backup => new(name + ".bak");

    /// <summary>Null when the file is missing, or is damaged and has now been moved aside.</summary>
    /// <param name="parse">Throws, or returns null, for content that it cannot use.</param>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        if (!Exists)
            return null;
        try
        {
            return parse(File.ReadAllBytes(FullPath)) ?? throw new InvalidDataException("It holds no value.");
        }
        catch (Exception exception)
        {
            Log.Warning($"{name} cannot be read and is moved aside: {exception.Message}");
            MoveAside();
            return null;
        }
    }

    /// <summary>Whether the file now holds the content. A write that fails or is cut off leaves the old file.</summary>
    public bool Write(byte[] content)
    {
        try
        {
            // A file that cannot be read throws here, and so is never overwritten.
            if (!Exists || !File.ReadAllBytes(FullPath).AsSpan().SequenceEqual(content))
                Disk.Replace(FullPath, content, _host.FlushesToDisk);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"{name} could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>Keeps the file beside the data as a damaged copy, where nothing reads it again. A missing file is left alone.</summary>
    public void MoveAside()
    {
        if (!Exists)
            return;
        var places = Enumerable.Range(1, DamagedCopiesKept).Select(n => n == 1 ? $"{FullPath}.damaged" : $"{FullPath}.damaged.{n}").ToList();
        try
        {
            File.Move(FullPath, places.Find(place => !File.Exists(place)) ?? places[^1], overwrite: true);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"{name} could not be moved aside: {exception.Message}");
        }
    }
}
