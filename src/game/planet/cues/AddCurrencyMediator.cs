using BC.Veltrani.Audio;
using BC.Veltrani.Economy;

namespace Fennick.CurrencyCue;

/// <summary>Carries out a grant: the coins' flight, the deposit when asked for, and a coin sound for each coin.</summary>
public sealed class AddCurrencyMediator : Component
{
    private const float FirstSoundSeconds = 0.7f;
    private const float SecondsBetweenSounds = 0.1f;

    internal AddCurrencyConnector addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required VisualCueUI visualCueUI;
    public required IAudioEmitter _premiumCoinSfx;
    public required IAudioEmitter _softCoinSfx;

    /// <summary>
    /// The full amount is deposited; only the number of coins is rounded. An amount below 0 or not a number is refused
    /// whole, as it would spoil the balance for good.
    /// </summary>
    public void AddCurrency(CurrencyInfo currencyInfo, bool addToEconomy, CurrencyType currencyType)
    {
        if (!EconomyController.IsPrice(currencyInfo.quantity))
        {
            Log.Error($"A grant of {currencyInfo.quantity} {currencyType} currency was refused");
            return;
        }

        var icons = IconsFor(currencyInfo.quantity);
        visualCueUI.ShowCueFrom(icons, currencyInfo.origin, currencyType);

        var economy = _gameReferences.EconomyController.NullCheck();
        IAudioEmitter sound;
        if (currencyType == CurrencyType.Hard)
        {
            if (addToEconomy)
                economy?.DepositPremiumCurrency(currencyInfo.quantity);
            sound = _premiumCoinSfx;
        }
        else
        {
            if (addToEconomy)
                economy?.DepositSoftCurrency(currencyInfo.quantity);
            sound = _softCoinSfx;
        }

        for (var i = 0; i < Math.Min(icons, VisualCueUI.MostIcons); i++)
            StartRoutine(PlayLater(sound, FirstSoundSeconds + SecondsBetweenSounds * i));
    }

    /// <summary>The nearest whole number, halves to the even one; too large an amount gives the most there can be.</summary>
    internal static int IconsFor(double quantity)
    {
        var rounded = Math.Round(quantity, MidpointRounding.ToEven);
        return rounded >= int.MaxValue ? int.MaxValue : (int)rounded;
    }

    protected override void OnStart() => addCurrencyConnector.Controller = this;

    private static IEnumerable<Wait> PlayLater(IAudioEmitter sound, float seconds)
    {
        yield return Wait.Seconds(seconds);
        sound.EmmitAudio();
    }
}
