/*
 * Resumes the spawner's production and counts clicks on the production button until totalClicks is
 * reached. Enter resets the count and sets up the home screen, and Exit takes away the hand, the
 * click handler and the highlight.
 */
using BC.Veltrani.Spanwers;

namespace BC.Veltrani.Tutorials;

/// <summary>Sets the spawner going and waits for a number of taps on the production button.</summary>
public sealed class TSSpeedNewBuilding : CoreLoopStep
{
    internal int totalClicks = 5;
    internal string viewHomeScreenRef = "home";

    private int currentClicks;
    private BuildingSpawnerController? spawner;
    private ViewHomeScreen? homeScreen;

    public override void Enter()
    {
        base.Enter();
        spawner = Spawner;
        homeScreen = HomeScreen(viewHomeScreenRef);
        currentClicks = 0;
        if (homeScreen != null)
        {
            homeScreen.StoreButtonContainer.IsActive = false;
            homeScreen.ProductionButtonContainer.IsActive = homeScreen.ProductionButton.SceneObject.IsActive = true;
            PointAt(homeScreen.ProductionButtonContainer, 3 * Right);
            homeScreen.ProductionButton.Clicked.Add(OnClicked);
            Highlighter.HighlightUIElement(homeScreen.ProductionButton.SceneObject, _opacityType);
        }
        // Outside the home screen's check, so production resumes even when that screen is not
        // found.
        spawner?.ResumeBuildingProduction();
    }

    public override void Exit()
    {
        TutorialPointer.Hide(pointer);
        homeScreen?.ProductionButton.Clicked.Remove(OnClicked);
        Highlighter.RemoveHighlight(true);
    }

    private void OnClicked()
    {
        // With the default of 5, four taps just raise the count and the fifth completes the step.
        if (++currentClicks >= totalClicks)
            Complete();
    }
}
