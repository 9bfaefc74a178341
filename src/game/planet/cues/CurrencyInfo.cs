namespace Fennick.CurrencyCue;

/// <summary>One grant of currency.</summary>
/// <param name="origin">Where the coins set off, as the position of an interface element or a critter.</param>
public readonly record struct CurrencyInfo(Vector2 origin, double quantity);
