namespace Veltrani.Engine;

/// <summary>The standard eases. <see cref="Unset"/> eases like <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Unset, Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Flash,
}

public static class Easing
{
    public const float DefaultAmplitude = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    /// <param name="amplitude">The overshoot of the back and elastic eases.</param>
    /// <param name="period">The length of one elastic swing, as a share of the whole.</param>
    public static float Apply(Ease ease, float t, float amplitude = DefaultAmplitude, float period = DefaultPeriod)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        // A single flash is a straight ramp.
        if (ease is Ease.Linear or Ease.Flash)
            return t;

        // The eases come in families of three: in, out, in-out.
        var (family, direction) = Math.DivRem((ease == Ease.Unset ? Ease.OutQuad : ease) - Ease.InSine, 3);
        return direction switch
        {
            0 => In(t),
            1 => 1 - In(1 - t),
            _ => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2,
        };

        float In(float x) => (Ease.InSine + 3 * family) switch
        {
            Ease.InSine => 1 - MathF.Cos(x * MathF.PI / 2),
            Ease.InQuad => x * x,
            Ease.InCubic => x * x * x,
            Ease.InBack => x * x * ((amplitude + 1) * x - amplitude),
            Ease.InElastic => Elastic(x, Math.Max(amplitude, 1), period),
            _ => 1 - Bounce(1 - x),
        };
    }

    private static float Elastic(float t, float amplitude, float period) =>
        -amplitude * MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1) * MathF.Tau / period - MathF.Asin(1 / amplitude));

    private static float Bounce(float t)
    {
        var (center, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - center, 2) + height;
    }
}
