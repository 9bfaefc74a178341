namespace Veltrani.Tests.Engine;

/// <summary>A running, empty game on a data folder of its own.</summary>
public abstract class EngineTest : IDisposable
{
    private static readonly GameDefinition Empty = new(() => { });

    protected EngineTest()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("veltrani-").FullName);
        Host.Start(Empty);
    }

    protected HeadlessHost Host { get; }

    /// <summary>What has happened, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>Starts a new run without quitting the old, as after a crash.</summary>
    protected void StartAgain() => Host.Start(Empty);

    protected string PathOf(string file) => Path.Combine(Host.DataFolder, file);

    protected Action Say(string words) => () => Heard.Add(words);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(string.Join(", ", expected), string.Join(", ", Heard));
        Heard.Clear();
    }

    protected Probe AddProbe(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe(Heard));
}
