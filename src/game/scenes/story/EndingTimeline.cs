using BC.Veltrani.Audio;
using BC.Veltrani.Ending;
using BC.Veltrani.Utilities;

namespace Veltrani.Scenes;

/// <summary>
/// The void eats the last star: it gulps, glows brighter and brighter under turning rays until the view is all light,
/// and the light clears on its new look. It plays each time its object is switched on, and switches it off at its end.
/// </summary>
internal sealed class EndingTimeline : Component
{
    public required EndingSequence _ending;
    public required Drawable _flash;
    public required SpriteRenderer _glow;

    /// <summary>Brings the glow up from nothing to full as the void swells.</summary>
    public required SpriteAlphaAnimation _glowFade;
    public required SpriteRenderer _rays;

    /// <summary>Set with the ending planet.</summary>
    internal EndingLook? _look;

    protected override void OnEnabled() => StartRoutine(Play());

    protected override void OnDisabled()
    {
        _flash.KillTweens();
        _flash.SceneObject.IsActive = false;
        if (_look != null)
            (_look.EatingFace.IsActive, _look.NormalFace.IsActive) = (false, true);
    }

    private IEnumerable<Wait> Play()
    {
        if (_look != null)
        {
            SceneObject.Position = _look.Globe.Position;
            (_look.EatingFace.IsActive, _look.NormalFace.IsActive) = (true, false);
            _look.Globe.KillTweens();
            _look.Globe.LocalScale = new Vector2(1.18f, 0.86f);
            _look.Globe.TweenScale(1, 0.8f).Eased(Ease.OutElastic);
        }

        Sounds.Play("gulp");
        _glowFade.FadeOutImmediately();
        _rays.Alpha = 0;
        _glow.SceneObject.LocalScale = _rays.SceneObject.LocalScale = new Vector2(0.5f);
        yield return Wait.Seconds(0.7f);

        Sounds.Play("ending-swell");
        _glowFade.FadeIn();
        _glow.SceneObject.TweenScale(9, 2.2f).Eased(Ease.InQuad);
        _rays.TweenAlpha(0.6f, 0.8f);
        _rays.SceneObject.TweenScale(3.2f, 2.2f).Eased(Ease.OutCubic);
        yield return Wait.Seconds(1.6f);

        _flash.SceneObject.IsActive = true;
        _flash.Alpha = 0;
        _flash.TweenAlpha(1, 0.6f).Eased(Ease.InQuad);
        yield return Wait.Seconds(0.7f);

        // Under the light the void changes, and the dialogue opens as it clears.
        if (_look != null)
            (_look.EatingFace.IsActive, _look.NormalFace.IsActive) = (false, true);
        _glowFade.FadeOutImmediately();
        _rays.Alpha = 0;
        _ending.OnEatingSequenceFinished();
        _flash.TweenAlpha(0, 1.2f).Eased(Ease.OutQuad);
        yield return Wait.Seconds(1.2f);
        SceneObject.IsActive = false;
    }
}
