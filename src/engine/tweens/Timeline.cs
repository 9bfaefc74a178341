namespace Veltrani.Engine;

/// <summary>A staged sequence: each time it is enabled it plays its cues at their times, then finishes.</summary>
public sealed class Timeline : Component
{
    private Tween? _playing;

    public required float Duration { get; init; }
    public List<(float At, Action Cue)> Cues { get; init; } = [];
    public SceneEvent Finished { get; } = [];

    protected override void OnEnabled()
    {
        var sequence = new Sequence(this).AppendInterval(Duration);
        foreach (var (at, cue) in Cues.OrderBy(cue => cue.At))
            sequence.Insert(at, Tween.After(0, cue));
        _playing = sequence.OnComplete(Finished.Invoke);
    }

    protected override void OnDisabled() => _playing?.Kill();
}
