using System.Text;

namespace Veltrani.Engine;

/// <summary>A text file in the data folder that grows by lines and forgets its oldest. Safe on any thread.</summary>
public sealed class LineFile
{
    private readonly Lock _writing = new();
    private readonly int _maxBytes;

    /// <param name="name">Its path within the data folder.</param>
    public LineFile(string name, int maxBytes = 256 * 1024) : this(Run.Current.Host, name, maxBytes) { }

    internal LineFile(IHost host, string name, int maxBytes)
    {
        FullPath = Path.Combine(host.DataFolder, name);
        _maxBytes = maxBytes;
    }

    public string FullPath { get; }

    /// <summary>Whether the line was written. A failure is not logged, since the log is such a file.</summary>
    public bool Append(string line)
    {
        lock (_writing)
        {
            try
            {
                Disk.CreateFolderOf(FullPath);
                File.AppendAllBytes(FullPath, Encoding.UTF8.GetBytes(line + "\n"));
                if (new FileInfo(FullPath).Length > _maxBytes)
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
        var kept = File.ReadAllBytes(FullPath).AsSpan()[^(_maxBytes / 2)..];
        Disk.Replace(FullPath, kept[(kept.IndexOf((byte)'\n') + 1)..], flush: false);
    }
}
