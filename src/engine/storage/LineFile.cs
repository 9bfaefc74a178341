using System.Text;

namespace Veltrani.Engine;

/// <summary>A text file in the data folder that grows by lines and forgets its oldest. Safe on any thread.</summary>
public sealed class LineFile
{
    private readonly Lock _writing = new();
    private readonly int _maxBytes;
    private readonly string _folder;

    /// <param name="name">Its path within the data folder.</param>
    public LineFile(string name, int maxBytes = 256 * 1024) : this(Run.Current.Host, name, maxBytes) { }

    internal LineFile(IHost host, string name, int maxBytes)
    {
        _folder = host.DataFolder;
        FullPath = Path.Combine(host.DataFolder, name);
        _maxBytes = maxBytes;
    }

    public string FullPath { get; }

    /// <summary>
    /// Whether the line was written. What stands in the file's place and is not a plain file is moved aside first. A
    /// failure is not logged, since the log is such a file.
    /// </summary>
    public bool Append(string line)
    {
        lock (_writing)
        {
            try
            {
                Disk.Append(_folder, FullPath, Encoding.UTF8.GetBytes(line + "\n"));
                if (Disk.Inspect(FullPath).Size > _maxBytes)
                    KeepNewerHalf();
                return true;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                return false;
            }
        }
    }

    private void KeepNewerHalf()
    {
        var kept = Disk.ReadEnd(FullPath, _maxBytes / 2).AsSpan();
        Disk.Replace(_folder, FullPath, kept[(kept.IndexOf((byte)'\n') + 1)..], flush: false);
    }
}
