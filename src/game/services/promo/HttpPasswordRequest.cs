using BC.Veltrani.Rewards;
using BC.Veltrani.Startup;
using Veltrani.Providers;

namespace BC.Veltrani.Http;

/// <summary>
/// The promo-code form: sends the typed code to the promo server and pays the bundles of its reply, once per code on
/// this device. Any failure shows "u.u" and pays nothing.
/// </summary>
public sealed class HttpPasswordRequest : Component
{
    public const string PromoUrlSetting = "VELTRANI_PROMO_URL";
    public const string FailureText = "u.u";
    public const string SoftReward = "vtrsoft1";
    public const string HardReward = "vtrhard1";

    /// <summary>Enough for any greeting; a longer reply is cut rather than allowed to flood the screen.</summary>
    private const int LongestReply = 120;

    private const float RewardDelay = 0.3f;

    public required Button _acceptButton;
    public TextField? _inputField;
    public TextField? _inputFieldUI;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal MainConnector _mainConnector = Run.Shared<MainConnector>();

    /// <summary>The claim endpoint on the configured server; none set means the local server.</summary>
    public static string? RewardsURL => Endpoint(IPromoServer.ClaimPath);

    /// <summary>The survey endpoint on the configured server; nothing posts to it.</summary>
    public static string? RewardsNewURL => Endpoint(IPromoServer.RedeemPath);

    public static string GameName => Application.ProductName.ToLowerInvariant();

    public string inputText
    {
        get => _inputField?.Text ?? _inputFieldUI?.Text ?? "";
        set
        {
            _inputField?.Text = value;
            _inputFieldUI?.Text = value;
        }
    }

    protected override void OnCreated() => _acceptButton.Clicked.Add(() => CallSafeCodeCheat(inputText, null));

    public void CallSafeCodeCheat(string cheat, string? parameters)
    {
        var form = new List<KeyValuePair<string, string>>
        {
            new("uuid", Device.Identifier),
            new("reward", Uri.EscapeDataString(cheat.ToLowerInvariant())),
        };
        if (RewardsURL is { } address)
            HttpRequestCore.Instance.HTTPPOST(address, form, request => OnSuccess(request.Reply, cheat, parameters));
        else
            Provider.PromoServer.Post(IPromoServer.ClaimPath, form, reply => OnSuccess(reply, cheat, parameters));
    }

    public void OnSuccess(WebReply? reply, string cheat, string? parameters)
    {
        var response = reply is { IsSuccess: true } ? RewardResponseParser.ParseData(reply.Text) : null;
        if (response?.bundles == null || OldCheatChecker.IsCheatRedeemed(cheat))
        {
            if (reply is { IsSuccess: false })
                Log.Warning($"The promo server did not answer: {reply.Error}");
            inputText = FailureText;
            return;
        }

        OldCheatChecker.AddRedeemedCheat(cheat);
        inputText = PlainText(response.reply);
        var isPaid = false;
        foreach (var bundle in response.bundles)
        {
            var reward = bundle?.reward_type switch
            {
                SoftReward => new CurrencyRewardData { SoftCurrency = SoftPerSecond() * bundle.quantity, Delay = RewardDelay },
                HardReward => new CurrencyRewardData { HardCurrency = bundle.quantity, Delay = RewardDelay },
                _ => null,
            };
            if (reward != null)
                isPaid |= CurrencyRewardClaimer.Instance.ClaimReward(reward, showRewardScreen: false, shouldSave: false);
        }

        // One save for the whole reply: a save for each of thousands of bundles would hold the game still for seconds.
        if (isPaid)
            _mainConnector.Controller.NullCheck()?.Save();
    }

    /// <summary>The setting is the server's base address, such as https://promo.example.com.</summary>
    private static string? Endpoint(string path) => HostSettings.Get(PromoUrlSetting) is { } root ? root.TrimEnd('/') + path : null;

    private double SoftPerSecond() => _gameReferences.EconomyController.NullCheck()?.CurrentProductionPerSecond ?? 0;

    /// <summary>The server's words, shown as they are: one line, no control characters, of a sensible length.</summary>
    private static string PlainText(string? text)
    {
        var plain = new string([.. (text ?? "").Select(letter => char.IsControl(letter) ? ' ' : letter)]).Trim();
        return plain.Length <= LongestReply ? plain : plain[..LongestReply];
    }
}
