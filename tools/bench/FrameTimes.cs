namespace Veltrani.Tools;

/// <summary>The times of a run of frames: each frame's update, and its update and drawing together.</summary>
internal sealed class FrameTimes(int capacity)
{
    private readonly List<double> _updates = new(capacity);
    private readonly List<double> _wholes = new(capacity);

    public int Count => _wholes.Count;
    public long AllocatedBytes { get; set; }
    public string Contents { get; set; } = "";

    public void Add(TimeSpan update, TimeSpan whole)
    {
        _updates.Add(update.TotalMilliseconds);
        _wholes.Add(whole.TotalMilliseconds);
    }

    public double Median(bool whole) => Percentile(50, whole);

    public double Mean(bool whole) => (whole ? _wholes : _updates).Average();

    /// <summary>The time that the given share of the frames stays within.</summary>
    public double Percentile(double percent, bool whole)
    {
        var sorted = (whole ? _wholes : _updates).Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
