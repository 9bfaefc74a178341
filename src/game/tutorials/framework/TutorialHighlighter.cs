/*
 * Lifts one element at a time by giving it a canvas sorted just above the highlight canvas, while
 * the blocker fades in behind it. HighlightUIElement records how the element was sorted and leaves
 * the rest to a routine that waits for it to be active. RemoveHighlight puts the recorded state
 * back, stops that routine and, if asked, fades the blocker out.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>Dims and blocks the whole interface but for one element, which it lifts above the dimming.</summary>
public sealed class TutorialHighlighter : ComponentSingleton<TutorialHighlighter>
{
    public required Canvas _highlightCanvas;
    public required CanvasGroup _blockerCanvasGroup;

    /// <summary>The dimming layer inside the blocker.</summary>
    public required CanvasGroup _blockerValue;
    internal float _fadeDuration = 0.25f;
    /// <summary>
    /// Opacities are written as parts of 255: about 0.21 here, 0.36 for medium and 0.54 for dark.
    /// </summary>
    internal float _lightOpacity = 54 / 255f;
    internal float _mediumOpacity = 92 / 255f;
    internal float _darkOpacity = 137 / 255f;

    private HighlightedObject? _currentHighlightedObject;

    public enum OpacityType { Light, Medium, Dark }

    public float OpacityTypeToValue(OpacityType opacityType) => opacityType switch
    {
        OpacityType.Light => _lightOpacity,
        OpacityType.Medium => _mediumOpacity,
        OpacityType.Dark => _darkOpacity,
        _ => 0.5f,
    };

    /// <summary>Takes effect once the element is active.</summary>
    public void HighlightUIElement(SceneObject element, OpacityType opacityType)
    {
        // Asking again for the same element changes nothing, even with another opacity.
        if (_currentHighlightedObject?.HighlightedSceneObject == element)
            return;
        // The blocker stays up between two elements, so the dimming does not fade out and in
        // again.
        RemoveHighlight(shouldHideBlocker: false);
        var own = element.Get<Canvas>();
        // Recorded before the hit tester and canvas are added, or Restore would take the additions
        // for the element's own.
        _currentHighlightedObject = new HighlightedObject(
            element, own?.SortingLayer, own?.SortingOrder, own?.OverrideSorting, own != null, element.Get<CanvasHitTester>() != null);
        element.GetOrAdd<CanvasHitTester>();
        StartRoutine(Highlight(own ?? element.Add(new Canvas()), opacityType));
    }

    /// <summary>With nothing highlighted it does nothing, not even to the blocker.</summary>
    public void RemoveHighlight(bool shouldHideBlocker)
    {
        if (_currentHighlightedObject is not { } highlighted)
            return;
        Restore(highlighted);
        _currentHighlightedObject = null;
        // Ends a Highlight still waiting for its element, which would otherwise lift it after its
        // release.
        StopAllRoutines();
        if (shouldHideBlocker)
            Fade(_blockerCanvasGroup, 0).OnComplete(() => _blockerCanvasGroup.SceneObject.IsActive = false);
    }

    protected override void InitializeSingleton()
    {
        // Inactive and transparent at first, so that the first highlight fades in from 0.
        _blockerCanvasGroup.SceneObject.IsActive = false;
        _blockerCanvasGroup.Alpha = 0;
    }

    private IEnumerable<Wait> Highlight(Canvas canvas, OpacityType opacityType)
    {
        while (!canvas.SceneObject.IsActiveInHierarchy)
            yield return Wait.NextFrame;
        Fade(_blockerValue, OpacityTypeToValue(opacityType));
        canvas.OverrideSorting = true;
        canvas.SortingLayer = _highlightCanvas.SortingLayer;
        // One above the highlight canvas in the same layer: if that has order 10, the element gets
        // 11.
        canvas.SortingOrder = _highlightCanvas.SortingOrder + 1;

        // Even a blocker that is fully shown may just have been told to fade out.
        _blockerCanvasGroup.SceneObject.IsActive = true;
        Fade(_blockerCanvasGroup, 1);
    }

    private Tween Fade(CanvasGroup group, float alpha)
    {
        // Fades in opposite directions can overlap on one group, so the newest replaces those
        // before it.
        group.KillTweens();
        return group.TweenAlpha(alpha, _fadeDuration);
    }

    private static void Restore(HighlightedObject highlighted)
    {
        var element = highlighted.HighlightedSceneObject;
        // Only a hit tester that the highlight added is destroyed; the element's own stays.
        if (!highlighted.HasRaycaster)
            element.Get<CanvasHitTester>()?.Destroy();
        if (element.Get<Canvas>() is not { } canvas)
            return;
        // The three values are set together when the element had its own canvas; otherwise the
        // canvas came with the highlight and goes with it.
        if (highlighted is { OriginalSortingLayerId: { } layer, OriginalSortingOrder: { } order, OriginalOverrideSetting: { } overrides })
            (canvas.SortingLayer, canvas.SortingOrder, canvas.OverrideSorting) = (layer, order, overrides);
        else
            canvas.Destroy();
    }
}
