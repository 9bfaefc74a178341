/*
 * Swaps one named group of scene objects for another while a cover hides the change. SelectState
 * checks the request and starts ChangeTo, which shows the cover, swaps the objects and fades the
 * cover out. IsChanging stays true throughout, about 1.3 seconds with the default durations.
 */
namespace BC.Veltrani.Loading;

/// <summary>Switches between the scene's view states behind a cover.</summary>
public sealed class LoadingScreen : ComponentSingleton<LoadingScreen>
{
    public required SceneObject _loadingScreen;
    public required UITweener _canvasTweener;
    public required SceneObject _logoContainer;
    internal float _fadeInDuration = 0.6f;
    internal float _waitBetweenFade = 0.3f;
    internal float _fadeOutDuration = 0.4f;

    /// <summary>The scene opens in the first.</summary>
    internal List<GameState> _states = [];

    private GameState? _currentState;

    public bool IsChanging { get; private set; }

    /// <summary>Ignored while a change runs.</summary>
    public void SelectState(string name)
    {
        if (IsChanging)
            return;
        if (_states.Find(state => state.StateName == name) is not { } target)
        {
            Log.Error($"There is no view state named {name}");
            return;
        }
        // Comes before the comparison, so asking for the current state still closes the open
        // screens.
        UIController.Instance.CloseAllCurrentScreens();
        if (target == _currentState)
            return;
        _logoContainer.IsActive = _currentState is { ShowLogo: true };
        StartRoutine(ChangeTo(target));
    }

    /// <summary>
    /// Only records the first state, without switching its objects on; an empty list leaves null.
    /// </summary>
    protected override void InitializeSingleton() => _currentState = _states.FirstOrDefault();

    private IEnumerable<Wait> ChangeTo(GameState target)
    {
        IsChanging = true;
        _loadingScreen.IsActive = true;
        yield return Wait.Seconds(_fadeInDuration);

        // Leaving objects go off before arriving ones come on, so an object listed in both states
        // ends up active.
        _currentState?.StateObjects.ForEach(static leaving => leaving.IsActive = false);
        _currentState = target;
        target.StateObjects.ForEach(static arriving => arriving.IsActive = true);
        yield return Wait.Seconds(_waitBetweenFade);

        _canvasTweener.FadeOutDefault();
        // A fade longer than this wait would be cut short when the cover goes off.
        yield return Wait.Seconds(_fadeOutDuration);

        _loadingScreen.IsActive = false;
        IsChanging = false;
    }
}
