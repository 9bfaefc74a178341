namespace BC.Veltrani.Tutorials;

/// <summary>Points at the options button and waits for a tap on it. The hand stays until the tutorial ends.</summary>
public sealed class TSOpenOptionsMenu : CoreLoopStep
{
    /// <summary>Where the hand first shows, across the world from the button.</summary>
    private const float StartX = -6;

    internal string homeScreenRef = "home";

    private ViewHomeScreen? homeScreen;

    public override void Enter()
    {
        base.Enter();
        homeScreen = HomeScreen(homeScreenRef);
        if (homeScreen == null)
            return;
        homeScreen.OptionsButton.Clicked.Add(OnClicked);
        var rest = TutorialPointer.Target(homeScreen.OptionsButtonContainer) + pointerOffset;
        TutorialPointer.Glide(pointer, new Vector2(StartX, rest.Y), rest);
    }

    public override void Exit() { }

    private void OnClicked()
    {
        homeScreen?.OptionsButton.Clicked.Remove(OnClicked);
        Complete();
    }
}
