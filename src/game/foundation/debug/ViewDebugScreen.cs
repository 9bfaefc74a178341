using System.Globalization;

namespace BC.Veltrani.Debug;

/// <summary>
/// Opens the hidden debug screen when its buttons are tapped in the secret order, and shows the total play time on it.
/// The taps are forgotten once none has come for <see cref="timeToReset"/> seconds.
/// </summary>
public sealed class ViewDebugScreen : Component
{
    public required GameChronometer gameChronometer;
    public required Label txtChronometer;
    public required UIScreen screen;
    public required List<Button> buttonsToListen;
    public required List<int> correctCombination;
    public List<int> currentCombination = [];
    public float timeToReset = 3;
    public double timeSinceLastTry;

    private readonly List<Action> _listeners = [];

    protected override void OnCreated()
    {
        for (var index = 0; index < buttonsToListen.Count; index++)
        {
            var pressed = index;
            _listeners.Add(() => OnButtonPressed(pressed));
            buttonsToListen[index].Clicked.Add(_listeners[index]);
        }
    }

    protected override void OnDestroyed()
    {
        for (var index = 0; index < _listeners.Count; index++)
            buttonsToListen[index].Clicked.Remove(_listeners[index]);
    }

    public void OnButtonPressed(int index)
    {
        currentCombination.Add(index);
        timeSinceLastTry = Time.SinceSceneLoad;
        if (currentCombination.SequenceEqual(correctCombination))
            UIController.Instance.OpenScreen(screen);
    }

    protected override void OnUpdate()
    {
        if (currentCombination.Count > 0 && Time.SinceSceneLoad - timeSinceLastTry > timeToReset)
            currentCombination.Clear();
        if (screen.IsShowing)
            txtChronometer.Text = TimeSpan.FromSeconds(Math.Floor(gameChronometer.TimeSpan.TotalSeconds)).ToString("c", CultureInfo.InvariantCulture);
    }
}
