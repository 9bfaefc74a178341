/*
 * Moves a UI element from one look to the other by tweening whichever of alpha, scale, anchored
 * position, size and rotation are enabled. The FadeIn and FadeOut overloads settle the delay and
 * meet in Fade, which applies the opposite look, starts a tween per enabled channel and runs
 * Report, the routine that raises the events and clears isFading after duration plus delay. Unless
 * forceFade is set, a request made during a fade is dropped. OnStart shows a resting look and can
 * fade in, as can OnEnabled.
 */
namespace Brindlecove.Framework.UI.Utilities;

/// <summary>Fades an interface element between its "in" and "out" looks, on up to five channels at once.</summary>
public sealed class UITweener : Component
{
    /// <summary>As a duration or delay, asks for the tweener's own.</summary>
    public const float Default = -1;

    internal bool forceFade;
    internal SceneObject? rectTransform;
    internal bool fadeAtStart;
    internal bool fadeOnEnable;
    internal float delayAtStart;
    internal bool startWithInValues = true;
    internal float fadeDuration = 0.4f;

    internal bool enableAlpha;
    internal float outAlpha;
    internal float inAlpha = 1;
    internal Curve alphaCurve = Ease.OutQuad;

    internal bool enableScale;
    internal Vector2 outScale;
    internal Vector2 inScale = Vector2.One;
    internal Curve scaleCurve = Ease.OutQuad;

    internal bool enableAnchoredPosition;
    internal Vector2 inAnchoredPosition;
    internal Vector2 outAnchoredPosition;
    internal Curve anchoredPositionCurve = Ease.OutQuad;

    internal bool enableSizeDelta;
    internal Vector2 inSizeDelta;
    internal Vector2 outSizeDelta;
    internal Curve sizeDeltaCurve = Ease.OutQuad;

    internal bool enableRotation;
    internal float inRotation;
    internal float outRotation;
    internal Curve rotationCurve = Ease.OutQuad;

    private CanvasGroup? canvasGroup;
    /// <summary>
    /// Set by any call to Fade, even a refused one, and never cleared; from then on SetValues does
    /// nothing.
    /// </summary>
    private bool fadeWasSetted;
    private bool isFading;
    private TweenerState _tweenerState;

    public delegate void TweenEvent(TweenState state, bool isFadeIn);

    public event TweenEvent? OnTweenChanged;

    public enum TweenState { starting, finishing }

    public enum TweenerState { None, Out, In }

    public SceneEvent OnFadeInFinished { get; } = [];
    public SceneEvent OnFadeOutFinished { get; } = [];
    public bool IsFading => isFading;

    /// <summary>Where the last finished fade ended.</summary>
    public TweenerState State => _tweenerState;

    /// <summary>
    /// The length of a default fade-in, delay included; FadeOutDefault takes only fadeDuration.
    /// </summary>
    public float TotalDuration => fadeDuration + delayAtStart;

    /// <summary>False while a running fade would make it refuse another.</summary>
    public bool AcceptsFade => !isFading || forceFade;

    private CanvasGroup Group => canvasGroup ??= SceneObject.GetOrAdd<CanvasGroup>();
    /// <summary>
    /// Falls back to the tweener's own object if that has a rect; otherwise it stays null and only
    /// alpha can fade.
    /// </summary>
    private SceneObject? Element => rectTransform ??= SceneObject.HasRect ? SceneObject : null;

    public void FadeInDefault() => FadeIn(Default, Default);

    public void FadeIn(float duration) => FadeIn(duration, Default);

    /// <summary>
    /// Default turns into delayAtStart here, while an explicit 0 means no delay.
    /// </summary>
    public void FadeIn(float duration, float delay) => Fade(isIn: true, duration, delay == Default ? delayAtStart : delay);

    /// <summary>
    /// The delay of -1 is raised to 0 in FadeOut, so this starts at once, whereas FadeInDefault
    /// waits for delayAtStart.
    /// </summary>
    public void FadeOutDefault() => FadeOut(Default, Default, useOriginalDelay: false);

    /// <summary>
    /// Waits for delayAtStart; the Default passed as delay is ignored.
    /// </summary>
    public void FadeOut(float duration) => FadeOut(duration, Default, useOriginalDelay: true);

    public void FadeOut(float duration, float delay, bool useOriginalDelay) =>
        Fade(isIn: false, duration, useOriginalDelay ? delayAtStart : Math.Max(delay, 0));

    /// <summary>Abandons the running fade where it stands, without reporting its end.</summary>
    public void Interrupt()
    {
        // A stopped Report can no longer clear isFading, so that is done below; otherwise later
        // fades would be refused unless forceFade is set.
        StopAllRoutines();
        this.KillTweens();
        isFading = false;
    }

    /// <summary>Takes on one of the two looks at once, unless a fade has ever been asked for.</summary>
    public void SetValues(bool isIn)
    {
        if (!fadeWasSetted)
            Apply(isIn);
    }

    /// <summary>Records the element's present alpha, scale, position and size as one of the two looks.</summary>
    public void SetTweenValues(bool isIn)
    {
        (isIn ? ref inAlpha : ref outAlpha) = Group.Alpha;
        if (Element is not { } element)
            return;
        (isIn ? ref inScale : ref outScale) = element.LocalScale;
        (isIn ? ref inAnchoredPosition : ref outAnchoredPosition) = element.Rect.AnchoredPosition;
        (isIn ? ref inSizeDelta : ref outSizeDelta) = element.Rect.SizeDelta;
    }

    public void SetRotationValues(bool isIn)
    {
        if (Element is not { } element)
            return;
        (isIn ? ref inRotation : ref outRotation) = element.LocalRotation;
        Log.Info($"{element.LocalRotation}");
    }

    protected override void OnCreated()
    {
        canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
        if (Element == null)
            Log.Warning(Name + " doesn't have a Rect Transform");
    }

    protected override void OnEnabled()
    {
        if (fadeOnEnable)
            FadeInDefault();
    }

    protected override void OnStart()
    {
        // If OnEnabled has already asked for a fade, fadeWasSetted makes this do nothing, so the
        // fade is not overwritten.
        SetValues(startWithInValues);
        if (fadeAtStart)
            FadeInDefault();
    }

    protected override void OnDisabled()
    {
        // The finish events of a running fade are not raised, and State keeps its former value.
        StopAllRoutines();
        isFading = false;
    }

    private void Fade(bool isIn, float duration, float delay)
    {
        fadeWasSetted = true;
        if (!AcceptsFade)
            return;
        if (duration == Default)
            duration = fadeDuration;

        // The tweens of a fade that was cut short by deactivation play on, and would fight this one.
        if (!isFading)
            this.KillTweens();
        // A fade starts from the full opposite look on its enabled channels, not from the present
        // one, and the element shows that look while the delay runs.
        Apply(!isIn);
        TweenChannels(isIn, duration, delay);
        // With a duration of 0.4 and a delay of 0.2 the end is reported after 0.6 seconds, when
        // the tweens are due to finish.
        StartRoutine(Report(isIn, duration + delay));
    }

    private void Apply(bool isIn)
    {
        if (enableAlpha)
            Group.Alpha = isIn ? inAlpha : outAlpha;
        if (Element is not { } element)
            return;
        if (enableScale)
            element.LocalScale = isIn ? inScale : outScale;
        if (enableAnchoredPosition)
            element.Rect.AnchoredPosition = isIn ? inAnchoredPosition : outAnchoredPosition;
        if (enableSizeDelta)
            element.Rect.SizeDelta = isIn ? inSizeDelta : outSizeDelta;
        if (enableRotation)
            element.LocalRotation = isIn ? inRotation : outRotation;
    }

    private void TweenChannels(bool isIn, float duration, float delay)
    {
        if (enableAlpha)
            Play(Group.TweenAlpha(isIn ? inAlpha : outAlpha, duration), alphaCurve);
        if (Element is not { } element)
            return;
        if (enableScale)
            Play(element.TweenScale(isIn ? inScale : outScale, duration), scaleCurve);
        if (enableAnchoredPosition)
            Play(element.TweenAnchoredPosition(isIn ? inAnchoredPosition : outAnchoredPosition, duration), anchoredPositionCurve);
        if (enableSizeDelta)
            Play(element.TweenSizeDelta(isIn ? inSizeDelta : outSizeDelta, duration), sizeDeltaCurve);
        if (enableRotation)
            Play(element.TweenLocalRotation(isIn ? inRotation : outRotation, duration), rotationCurve);

        // For(this) ties the tween to this component, so that KillTweens called on the component
        // reaches it.
        void Play(Tween tween, Curve curve) => tween.Eased(curve).Delayed(delay).For(this);
    }

    private IEnumerable<Wait> Report(bool isIn, float seconds)
    {
        isFading = true;
        OnTweenChanged?.Invoke(TweenState.starting, isIn);
        yield return Wait.Seconds(seconds);
        // Cleared before the events, so that a handler may start the next fade at once without
        // being refused.
        isFading = false;
        (isIn ? OnFadeInFinished : OnFadeOutFinished).Invoke();
        // Set after the fade-in or fade-out event, so its handlers still read the former State,
        // while OnTweenChanged handlers read the new one.
        _tweenerState = isIn ? TweenerState.In : TweenerState.Out;
        OnTweenChanged?.Invoke(TweenState.finishing, isIn);
    }
}
