/*
 * Carries a subject's value from what get reads at Begin to end, blending by the eased fraction.
 */
namespace Veltrani.Engine;

internal sealed class ValueTween<TSubject, TValue>(
    TSubject subject, Func<TSubject, TValue> get, Action<TSubject, TValue> set, TValue end, float duration,
    Func<TValue, TValue, float, TValue> blend) : Tween(subject, duration)
{
    private readonly TSubject _subject = subject;
    private TValue _start = default!;

    private protected override void Begin() => _start = get(_subject);

    /// <summary>
    /// Exactly 1 sets end itself, so rounding in blend cannot miss it.
    /// </summary>
    private protected override void Apply(float eased, long loop) => set(_subject, eased == 1 ? end : blend(_start, end, eased));
}
