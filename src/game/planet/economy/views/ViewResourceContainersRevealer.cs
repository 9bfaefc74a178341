/*
 * Starts both counters invisible and, when coins arrive, fades the matching one in, holds it and
 * fades it out. RevealSoft and RevealHard share Reveal and hand it their own time and sequence by
 * reference, so the two counters run independently. Arrivals are heard only while the component is
 * enabled.
 */
using Fennick.CurrencyCue;

namespace BC.Veltrani.Economy;

/// <summary>Keeps the counters out of sight, and shows one briefly when coins fly into it.</summary>
public sealed class ViewResourceContainersRevealer : Component
{
    internal float _tweenDuration = 0.3f;
    internal float _revealedDuration = 1.3f;
    internal EventConnector _softCurrencyAdded = Run.Shared<CurrencyArrivals>().Soft;
    internal EventConnector _hardCurrencyAdded = Run.Shared<CurrencyArrivals>().Hard;
    public required CanvasGroup _premiumCurrencyContainer;
    public required CanvasGroup _softCurrencyContainer;

    private Tween? _premiumSequence;
    private Tween? _softSequence;
    private double _lastTimeSoftTriggered;
    private double _lastTimeHardTriggered;

    /// <summary>While a counter shows, further coins leave it be.</summary>
    private double ShowingSeconds => _revealedDuration + 2 * _tweenDuration;

    protected override void OnEnabled()
    {
        // Enabling counts as a reveal for the timing: with 1.3 + 2 * 0.3 = 1.9 seconds to wait,
        // coins that arrive 1 second later show nothing, and coins after 2 seconds do.
        _lastTimeSoftTriggered = _lastTimeHardTriggered = Time.RealSinceStart;
        _softCurrencyAdded.OnInvoked += RevealSoft;
        _hardCurrencyAdded.OnInvoked += RevealHard;
        _premiumCurrencyContainer.Alpha = _softCurrencyContainer.Alpha = 0;
    }

    protected override void OnDisabled()
    {
        _softCurrencyAdded.OnInvoked -= RevealSoft;
        _hardCurrencyAdded.OnInvoked -= RevealHard;
    }

    private void RevealSoft() => Reveal(_softCurrencyContainer, ref _lastTimeSoftTriggered, ref _softSequence);

    private void RevealHard() => Reveal(_premiumCurrencyContainer, ref _lastTimeHardTriggered, ref _premiumSequence);

    private void Reveal(CanvasGroup counter, ref double lastTime, ref Tween? sequence)
    {
        var now = Time.RealSinceStart;
        if (now - lastTime < ShowingSeconds)
            return;
        // Only a reveal that starts moves the time, so a steady stream of coins cannot postpone
        // the next one.
        lastTime = now;
        counter.KillTweens();
        sequence?.Kill();
        sequence = new Sequence(counter)
            .Append(counter.TweenAlpha(1, _tweenDuration))
            .AppendInterval(_revealedDuration)
            .Append(counter.TweenAlpha(0, _tweenDuration));
    }
}
