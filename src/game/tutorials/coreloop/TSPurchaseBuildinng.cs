/*
 * Guides the player to the soft-currency button of the store's card 0. Enter shows the hand at
 * once, or first waits for the store's container to finish fading in. ShowPointer finds the
 * button, subscribes to it and highlights it, and the tap completes the step. Exit removes both
 * handlers, so leaving before the fade or the tap is covered too.
 */
using BC.Veltrani.Store;

namespace BC.Veltrani.Tutorials;

/// <summary>Points at the first critter's price in coins once the store is in, and waits for a tap on it.</summary>
public sealed class TSPurchaseBuildinng : CoreLoopStep
{
    /// <summary>Where the hand first shows, across the world from the price.</summary>
    private const float StartX = 5;

    internal string buildingCatalogueRef = "store";
    internal bool _waitForTween = true;
    internal bool _animatePointer = true;
    internal bool _removeHighlight = true;

    private ViewBuildingsCatalogue? buildingsCatalogue;
    private Button? _button;

    public override void Enter()
    {
        base.Enter();
        buildingsCatalogue = referencesDispatcherConnector.GetReference<ViewBuildingsCatalogue>(buildingCatalogueRef);
        // The wait is worthwhile only during a fade; with no tween, or one at rest, the pointer is
        // shown directly.
        if (buildingsCatalogue?.ContainerTween is { } tween && _waitForTween && tween.IsFading)
            tween.OnTweenChanged += OnStoreTweened;
        else
            ShowPointer();
    }

    public override void Exit()
    {
        buildingsCatalogue?.ContainerTween?.OnTweenChanged -= OnStoreTweened;
        _button?.Clicked.Remove(OnClicked);
        TutorialPointer.Hide(pointer);
    }

    private void OnStoreTweened(UITweener.TweenState state, bool isFadeIn)
    {
        // The end of a fade-out is ignored and the handler stays, still waiting for the fade-in.
        if (state != UITweener.TweenState.finishing || !isFadeIn)
            return;
        buildingsCatalogue!.ContainerTween!.OnTweenChanged -= OnStoreTweened;
        ShowPointer();
    }

    private void ShowPointer()
    {
        _button = buildingsCatalogue?.GetBuildingCard(0)?.SoftCurrencyButton;
        if (_button == null)
            return;
        // The glide starts at the resting height, so the hand moves level: a rest at (1, -2) is
        // approached from (5, -2).
        var rest = TutorialPointer.Target(_button.SceneObject) + pointerOffset;
        if (_animatePointer)
            TutorialPointer.Glide(pointer, new Vector2(StartX, rest.Y), rest);
        else
            TutorialPointer.Place(pointer, rest);
        _button.Clicked.Add(OnClicked);
        Highlighter.HighlightUIElement(_button.SceneObject, _opacityType);
    }

    private void OnClicked()
    {
        _button?.Clicked.Remove(OnClicked);
        // With the flag off, the highlight is left up by this step, as Exit does not remove it
        // either.
        if (_removeHighlight)
            Highlighter.RemoveHighlight(true);
        Complete();
    }
}
