namespace BC.Veltrani.Quests;

/// <summary>
/// One quest on the achievements page: what it asks, its reward and its bar, with the buttons to redeem and to swap
/// it. Its configurations are <see cref="InProgress"/>, <see cref="Completed"/> and <see cref="Collected"/>.
/// </summary>
public sealed class ViewQuest : Component
{
    public const string InProgress = "inProgress";
    public const string Completed = "completed";

    /// <summary>A redeemed quest, and also a row that holds no quest.</summary>
    public const string Collected = "collected";

    public required UIConfigurable configurable;
    public required Label DescriptionTxt;
    public required Label RewardAmountTxt;
    public required Image RewardIcon;
    public required Image ProgressBar;

    /// <summary>The pop-up for a quest that cannot be redeemed, set in the scene.</summary>
    public UIDefaultScreen? errorDialog;

    public Sprite? PremiumIcon;
    public Sprite? ResourceIcon;

    public Action? OnRedeemPressed { get; set; }
    public Action? OnSwap { get; set; }

    public string? Configuration => configurable.CurrentConfigId;

    public void Show(string configuration) => configurable.SelectConfiguration(configuration);

    /// <summary>Bound to the redeem button.</summary>
    public void Redeem()
    {
        OnRedeemPressed?.Invoke();
        Show(Collected);
    }

    public void Complete() => Show(Completed);

    /// <summary>Bound to the swap button.</summary>
    public void SwapQuest() => OnSwap?.Invoke();

    public void UpdateProgress(float progress) => ProgressBar.FillAmount = progress;

    /// <summary>Bound to the advert button, which offers nothing yet.</summary>
    public void AdButtonPressed()
    {
    }
}
