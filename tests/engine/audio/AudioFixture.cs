namespace Veltrani.Tests;

/// <summary>A run with an empty scene, for tests of sound.</summary>
public abstract class AudioFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new(Directory.CreateTempSubdirectory("veltrani-").FullName);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    protected void Start() => Host.Start(new GameDefinition(() => { }));

    /// <summary>The largest move of the left channel from one sample to the next: a click shows as a large one.</summary>
    protected static float LargestStep(float[] samples) =>
        Enumerable.Range(1, samples.Length / 2 - 1).Max(frame => Math.Abs(samples[2 * frame] - samples[2 * frame - 2]));
}
