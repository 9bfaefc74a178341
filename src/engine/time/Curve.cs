/*
 * Evaluates either an ease or a cubic through keys, and an empty key array marks the ease. Between
 * two keys, Evaluate blends their values and adds a term from the tangents, which Tangent derives
 * from the neighbouring segments' slopes.
 */
namespace Veltrani.Engine;

/// <summary>A function of time: smooth through keys, or one of the standard eases.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys = [];
    private readonly Ease _ease;

    /// <summary>Passes through the keys, given in order of time, without overshooting them; flat outside them.</summary>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        // Keeps the caller's array, so later changes to it change the curve.
        _keys = keys;
    }

    private Curve(Ease ease) => _ease = ease;

    public static implicit operator Curve(Ease ease) => new(ease);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return Easing.Apply(_ease, Math.Clamp(time, 0, 1));
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].Time)
                continue;
            var (from, to) = (_keys[i - 1], _keys[i]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * Tangent(i - 1) - t * Tangent(i));
        }

        return _keys[^1].Value;
    }

    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, _keys.Length - 2));
        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. Where the slopes change
        // sign or one is flat, zero prevents overshoot. An end key uses its only segment twice.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int segment) =>
        (_keys[segment + 1].Value - _keys[segment].Value) / (_keys[segment + 1].Time - _keys[segment].Time);
}
