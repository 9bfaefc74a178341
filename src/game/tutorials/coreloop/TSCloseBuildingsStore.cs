using BC.Veltrani.Store;

namespace BC.Veltrani.Tutorials;

/// <summary>Points at the store's close button and waits for the store to close.</summary>
public sealed class TSCloseBuildingsStore : CoreLoopStep
{
    internal string buildingsCatalogRef = "store";

    private ViewBuildingsCatalogue? buildingsCatalogue;

    public override void Enter()
    {
        base.Enter();
        buildingsCatalogue = referencesDispatcherConnector.GetReference<ViewBuildingsCatalogue>(buildingsCatalogRef);
        if (buildingsCatalogue?.CloseButton is not { } close)
            return;
        PointAt(close.SceneObject, 4 * Right);
        close.Clicked.Add(OnClosed);
        // However the store goes, by its button or another way, the step is over: nothing is left to close.
        buildingsCatalogue.screen.ScreenClosed.Add(OnClosed);
        Highlighter.HighlightUIElement(close.SceneObject, _opacityType);
    }

    public override void Exit()
    {
        TutorialPointer.Hide(pointer);
        Highlighter.RemoveHighlight(true);
    }

    private void OnClosed()
    {
        buildingsCatalogue?.CloseButton?.Clicked.Remove(OnClosed);
        buildingsCatalogue?.screen.ScreenClosed.Remove(OnClosed);
        Complete();
    }
}
