namespace BC.Veltrani.Dialogues;

/// <summary>One story sequence, whose start, steps and end the scene reports for analytics.</summary>
public sealed class NarrativeSequenceConnector : SharedAsset
{
    internal string _sequenceId = "";

    /// <summary>The number of the next step to report; it starts at 0 in each run.</summary>
    private int _currentStep;

    public event Action<string>? SequenceStarted;
    public event Action<string, int>? StepCompleted;
    public event Action<string>? SequenceCompleted;

    public string SequenceId => _sequenceId;

    public void Initialize(string id) => _sequenceId = id;

    public void RaiseSequenceStarted() => SequenceStarted?.Invoke(_sequenceId);

    public void RaiseStepCompleted() => StepCompleted?.Invoke(_sequenceId, _currentStep++);

    public void RaiseSequenceCompleted() => SequenceCompleted?.Invoke(_sequenceId);
}
