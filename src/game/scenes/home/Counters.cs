/*
 * Lays out the currency counters and connects them to the views that update them. Build calls Bar
 * once for each of two layers; Bar places the pills through Pair and binds their labels and pulses
 * to a ViewResourceContainers. The icons of the first bar then become the targets of the coin
 * flights, which run on a layer of their own. Because both bars get their positions from Pair, a
 * coin aimed at the lower bar also lands on the icon of the one over the story.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Economy;
using Fennick.CurrencyCue;

namespace Veltrani.Scenes;

/// <summary>
/// The two balances on top of the game, the coins that fly to them, and a second pair over the story screens that
/// shows itself only while coins land.
/// </summary>
internal static class Counters
{
    /// <summary>
    /// Offsets from the top edge point down when negative, so the pills' centres lie 46 units below
    /// it.
    /// </summary>
    private const float Top = -46;
    private const float Margin = 22;
    private const float Height = 54;
    private const float IconSize = 62;
    private const float CoinSize = 46;

    /// <summary>The key of the balances' group, which screens that cover the whole view fade out.</summary>
    public const string Key = "resources";

    public static void Build(GameStage stage)
    {
        var kit = stage.Kit;
        var (soft, hard) = Bar(kit, SortingLayers.Counters);
        // The group sits on the layer's canvas, so one alpha fades both counters together.
        kit.Known(Key, kit.Layer(SortingLayers.Counters).With(new CanvasGroup()));
        var (softOverStory, hardOverStory) = Bar(kit, SortingLayers.RevealedCounters);
        // Each counter gets a CanvasGroup of its own, so that one currency can show without the
        // other. They let touches through to the story underneath.
        stage.Keep(new ViewResourceContainersRevealer
        {
            _softCurrencyContainer = softOverStory.Root.Add(new CanvasGroup { BlocksTouches = false }),
            _premiumCurrencyContainer = hardOverStory.Root.Add(new CanvasGroup { BlocksTouches = false }),
        });

        var coins = kit.Layer(SortingLayers.Coins);
        var cue = coins.Add(new VisualCueUI
        {
            softCurrencyTemplate = Coin(kit, "icons/coin"),
            premiumCurrencyTemplate = Coin(kit, "icons/gem"),
            softCurrencyPosition = soft.Icon,
            premiumCurrencyPosition = hard.Icon,
            cueParent = coins,
            speedCurve = Ease.InOutQuad,
        });
        var sounds = new SceneObject("Coin sounds");
        coins.Add(new AddCurrencyMediator
        {
            visualCueUI = cue,
            _softCoinSfx = Sounds.Emitter(sounds, "coin"),
            _premiumCoinSfx = Sounds.Emitter(sounds, "gem"),
        });
    }

    /// <summary>A pair of counters in the balances' places, on a layer; the flying coins land on their icons.</summary>
    public static (Counter Soft, Counter Hard) Pair(Kit kit, int layer, string softZero = "0.00")
    {
        // The widths given here, 236 and 168, appear again in the placing below and must change
        // together with it. Positions refer to a pill's centre: 22 + 236 / 2 = 140 puts the soft
        // pill's left edge exactly on the margin.
        var soft = Pill(kit, "Soft counter", "icons/coin", Palette.Gold, softZero, width: 236);
        var hard = Pill(kit, "Hard counter", "icons/gem", Palette.Pink, "0", width: 168);
        soft.Root.At(Anchor.TopLeft, Margin + 236 / 2f, Top);
        hard.Root.At(Anchor.TopRight, -Margin - 168 / 2f, Top);
        kit.Layer(layer).Holding(soft.Root, hard.Root);
        return (soft, hard);
    }

    private static (Counter Soft, Counter Hard) Bar(Kit kit, int layer)
    {
        var (soft, hard) = Pair(kit, layer);
        kit.Layer(layer).AddChild($"Counters {layer}").Add(new ViewResourceContainers
        {
            txtFreeResource = soft.Amount,
            txtPremiumResource = hard.Amount,
            softCurrencyTweener = soft.AmountPulse,
            softCurrencyIconTweener = soft.IconPulse,
            premiumCurrencyTweener = hard.AmountPulse,
            hardCurrencyIconTweener = hard.IconPulse,
        });
        return (soft, hard);
    }

    /// <summary>A dark pill on the sky, edged in its currency's colour, with the icon overlapping its left end.</summary>
    private static Counter Pill(Kit kit, string name, string icon, Color color, string zero, float width)
    {
        // The icon's centre lies at 62 / 2 - 10 = 21, so it sticks out 10 units on the left and
        // ends at 52. The text starts at 62 - 4 = 58, which leaves a gap of 6; a change to
        // IconSize moves both.
        var amount = kit.Value(TextStyle.Bright with { Size = 26 }, zero).Stretched(IconSize - 4, 0, 14, 0);
        var picture = kit.Icon(icon, IconSize).At(Anchor.Left, IconSize / 2 - 10, 0);
        var root = kit.Group(name, amount, picture)
            .With(new Box { Color = Palette.Night.WithAlpha(0.78f), Radius = Height / 2, BorderWidth = 2.5f, BorderColor = color })
            .Sized(width, Height);
        return new Counter(root, picture, amount.Require<Label>(), Pulse(amount, 1.08f), Pulse(picture, 1.25f));
    }

    /// <summary>
    /// Jumps to the enlarged scale and eases back to normal size, so a finished pulse leaves the
    /// element at rest with nothing to reset.
    /// </summary>
    private static TweenUtilities Pulse(SceneObject element, float scale) => element.Add(new TweenUtilities
    {
        tweens = [new TweenSettings { tweenType = TweenType.Scale, initialValue = new Vector2(scale), endValue = Vector2.One, tweenDuration = 0.28f, ease = Ease.OutBack }],
    });

    /// <summary>
    /// Holds a recipe, not a finished coin: the lambda builds a new object with its own sparkle
    /// each time it runs. The name is the last part of the icon's path, so "icons/coin" gives
    /// "coin".
    /// </summary>
    private static Template Coin(Kit kit, string icon) => new(() =>
    {
        var coin = kit.Icon(icon, CoinSize).Named(Path.GetFileName(icon));
        coin.Holding(kit.Icon("fx/sparkle", CoinSize * 0.5f).At(Anchor.TopRight, -6, -6));
        return coin;
    });

    internal sealed record Counter(SceneObject Root, SceneObject Icon, Label Amount, TweenUtilities AmountPulse, TweenUtilities IconPulse);
}
