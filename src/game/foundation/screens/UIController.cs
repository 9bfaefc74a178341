using BC.Veltrani.Tutorials;

namespace Brindlecove.Framework.UI;

/// <summary>The stack of open screens, and the back key.</summary>
public sealed class UIController : ComponentSingleton<UIController>
{
    /// <summary>The scene in which the back key may quit.</summary>
    internal string _homeScene = "";
    internal ConditionsRegistry _conditionsRegistry = Run.Shared<ConditionsRegistry>();

    private readonly List<UIScreen> _openScreens = [];

    /// <summary>Raised with the screen on top, or with null when the last one has closed.</summary>
    public event Action<UIScreen?>? ScreenFocused;

    private bool _allowBackButton = true;

    /// <summary>Off, the back key is not handled at all.</summary>
    public bool AllowBackButton { get => _allowBackButton; set => _allowBackButton = value; }
    public UIScreen? CurrentScreen => _openScreens.FindLast(static screen => screen.IsLive());
    public bool HasScreensCovering => _openScreens.Exists(static screen => screen.IsOverScreen);

    private bool IsSafeToQuit =>
        Scene.Name == _homeScene
        && LoadingScreen.IsInstanceAvailable && !LoadingScreen.Instance.IsChanging
        && _conditionsRegistry.ContainsCondition(ConditionNames.SplashCompleted)
        && !TutorialBase.AreTutorialsOpen;

    public bool IsScreenOpen(UIScreen screen) => _openScreens.Contains(screen);

    /// <summary>Refused, without a word, while this screen or the one on top is fading.</summary>
    public void OpenScreen(UIScreen? screen)
    {
        if (!screen.IsLive())
            return;
        if (screen.CloseScreensBehind)
            OpenAlone(screen);
        else if (!IsScreenOpen(screen))
            OpenOnTop(screen);
        else if (screen != CurrentScreen)
            BringToTop(screen);
    }

    /// <summary>Whether or not the screen agrees to close, the top screen is focused anew.</summary>
    public void CloseScreen(UIScreen? screen)
    {
        if (!screen.IsLive())
            return;
        if (screen.CanBeClosed())
        {
            _openScreens.Remove(screen);
            screen.Close(force: false);
        }
        FocusTop();
    }

    public void CloseLastScreen() => CloseScreen(CurrentScreen);

    /// <summary>Closes all but the permanent screens, fading or not, and focuses nothing.</summary>
    public void CloseAllCurrentScreens()
    {
        foreach (var screen in Enumerable.Reverse(_openScreens).ToList())
        {
            var place = _openScreens.IndexOf(screen);
            if (screen.IsPermanent || place < 0)
                continue;

            // It leaves the stack first, or a screen that closes when disabled would close twice.
            _openScreens.RemoveAt(place);
            if (!screen.Close(force: true))
                _openScreens.Insert(Math.Min(place, _openScreens.Count), screen);
        }
    }

    public void HideScreen(UIDefaultScreen screen) => screen.Hide();

    internal void CloseDestroyed(UIScreen screen)
    {
        if (!_openScreens.Remove(screen))
            return;
        screen.Close(force: true);
        FocusTop();
    }

    protected override void InitializeSingleton() => SetAsPersistentSingleton();

    protected override void OnUpdate()
    {
        if (!AllowBackButton || !global::Veltrani.Engine.Input.WentDown(Key.Escape))
            return;
        switch (CurrentScreen)
        {
            case { AllowBackButtonClose: true } top: CloseScreen(top); break;
            case { } top: top.NotifyBackButtonPressed(); break;
            case null when IsSafeToQuit: Application.Quit(); break;
        }
    }

    private void OpenAlone(UIScreen screen)
    {
        if (!screen.CanBeOpen())
            return;
        _openScreens.Remove(screen);
        CloseAllCurrentScreens();
        // A screen that opens itself when enabled is on the stack once it is active.
        screen.SceneObject.IsActive = true;
        if (IsScreenOpen(screen))
            return;
        screen.Open();
        screen.ReparentTarget.MoveLast();
        Push(screen);
    }

    private void OpenOnTop(UIScreen screen)
    {
        var top = CurrentScreen;
        if ((top is { IsPermanent: false } && !top.CanBeClosed()) || !screen.CanBeOpen())
            return;
        screen.SceneObject.IsActive = true;
        if (IsScreenOpen(screen) || !screen.Open())
            return;
        screen.ReparentTarget.MoveLast();
        if (!screen.IsPopUp)
            top?.ScreenOutFocus();
        Push(screen);
    }

    private void BringToTop(UIScreen screen)
    {
        _openScreens.Remove(screen);
        _openScreens.Add(screen);
        if (!screen.IsShowing)
            Focus(screen);
        screen.ReparentTarget.MoveLast();
        ScreenFocused?.Invoke(screen);
    }

    private void Push(UIScreen screen)
    {
        _openScreens.Add(screen);
        ScreenFocused?.Invoke(screen);
    }

    private void FocusTop()
    {
        var top = CurrentScreen;
        if (top != null)
            Focus(top);
        ScreenFocused?.Invoke(top);
    }

    private static void Focus(UIScreen screen)
    {
        screen.SceneObject.IsActive = true;
        screen.ScreenOnFocus();
    }
}
