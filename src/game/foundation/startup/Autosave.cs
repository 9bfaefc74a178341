namespace BC.Veltrani.Startup;

/// <summary>Saves the whole game every so many seconds of game time, whatever the state of the tutorials.</summary>
public sealed class Autosave : Component
{
    internal Main? main;
    internal float saveRateSeconds = 30;

    /// <summary>Raised after each timed save, also when there is nothing to save with.</summary>
    public event Action? GameSaved;

    public Main? Main => main;

    protected override void OnStart() => StartRoutine(Count());

    private IEnumerable<Wait> Count()
    {
        var elapsed = 0f;
        while (true)
        {
            yield return Wait.NextFrame;
            // Game time: twice as fast while production is doubled.
            elapsed += Time.Delta;
            if (elapsed < saveRateSeconds)
                continue;
            elapsed = 0;
            if (main.IsLive())
                main!.Save();
            GameSaved?.Invoke();
        }
    }
}
