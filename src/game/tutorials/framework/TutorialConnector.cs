/*
 * Relays a tutorial's start, completed steps and completion to its subscribers, adding the id
 * given to Initialize. That call has to come before the first raise, since the id is empty until
 * then; a raise without subscribers does nothing.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>One tutorial's channel to the analytics. Each event carries the tutorial's id.</summary>
public sealed class TutorialConnector : SharedAsset
{
    public event Action<string>? TutorialStarted;
    public event Action<string, int>? StepCompleted;
    public event Action<string>? TutorialCompleted;

    public string TutorialId { get; private set; } = "";

    public void Initialize(string id) => TutorialId = id;

    public void RaiseTutorialStarted() => TutorialStarted?.Invoke(TutorialId);

    public void RaiseStepCompleted(int step) => StepCompleted?.Invoke(TutorialId, step);

    public void RaiseTutorialCompleted() => TutorialCompleted?.Invoke(TutorialId);
}
