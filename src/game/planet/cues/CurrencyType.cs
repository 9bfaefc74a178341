/*
 * Tells the two balances apart; the cue code treats whatever is not Hard as soft.
 */
namespace Fennick.CurrencyCue;

public enum CurrencyType { Soft, Hard }
