/*
 * Fades run in two steps: SetAlpha kills the sprites' running tweens and sets the starting alpha,
 * then Fade tweens each sprite to the other end. The immediate methods use only the first step.
 */
namespace BC.Veltrani.Utilities;

/// <summary>Fades sprites in or out, each after a delay of its own between the two given.</summary>
public sealed class SpriteAlphaAnimation : Component
{
    public required SpriteRenderer[] sprites;
    internal float duration;
    internal float delay;
    internal float delay2;
    internal bool onEnable;
    internal bool fadeOut;

    public void FadeIn() => Fade(0, 1);

    public void FadeOut() => Fade(1, 0);

    public void FadeInImmediately() => SetAlpha(1);

    public void FadeOutImmediately() => SetAlpha(0);

    protected override void OnEnabled()
    {
        // fadeOut only chooses the direction; without onEnable nothing plays here.
        if (onEnable && fadeOut)
            FadeOut();
        else if (onEnable)
            FadeIn();
    }

    private void Fade(float from, float to)
    {
        SetAlpha(from);
        // Delays of 0.1 and 0.5 start each sprite somewhere between the two, so they need not fade
        // in step.
        foreach (var sprite in sprites)
            sprite.TweenAlpha(to, duration).Delayed(LookRandom.Real(delay, delay2));
    }

    private void SetAlpha(float alpha)
    {
        foreach (var sprite in sprites)
        {
            sprite.KillTweens();
            sprite.Alpha = alpha;
        }
    }
}
