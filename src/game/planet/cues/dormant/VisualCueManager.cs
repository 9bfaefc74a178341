/*
 * Relays each win as an event that carries its amount or text and its position, with a separate
 * event for each kind. It changes no balance, and a call without subscribers does nothing.
 */
namespace Fennick.CurrencyCue;

/// <summary>Announces winnings to whoever wants to show them.</summary>
public sealed class VisualCueManager : Component
{
    public event Action<int, Vector2>? PremiumCurrencyShowed;

    public event Action<int, Vector2>? SoftCurrencyShowed;

    public event Action<string, Vector2>? ResourceCollected;

    public void WinPremiumCurrency(int amount, Vector2 position) => PremiumCurrencyShowed?.Invoke(amount, position);

    public void WinSoftCurrency(int amount, Vector2 position) => SoftCurrencyShowed?.Invoke(amount, position);

    public void ShowTextResourceCollected(string text, Vector2 position) => ResourceCollected?.Invoke(text, position);
}
