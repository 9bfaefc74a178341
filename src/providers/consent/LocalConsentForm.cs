namespace Veltrani.Providers;

/// <summary>
/// Asks once whether adverts may be chosen from the player's data, keeps the answer and writes it as the consent string
/// that advert services read. The house adverts of today use none of it.
/// </summary>
public sealed class LocalConsentForm : IConsentForm
{
    /// <summary>Where the answer is written for the advert services: the string's version, a tilde, the partners allowed.</summary>
    public const string ConsentStringSetting = "IABTCF_AddtlConsent";

    private bool _isInfoKnown;
    private bool? _answer;
    private ConsentStatus? _forced;

    /// <summary>The advert partners that the form asks about, as the consent string lists them: ids joined by dots.</summary>
    public string Partners { get; set; } = "";

    /// <summary>On, asking whether the player must be asked fails.</summary>
    public bool IsUnavailable { get; set; }

    public bool IsDebug { get; set; }

    public event Action<bool>? Answered;

    /// <summary>How many times the form has been put in front of the player, options included.</summary>
    public int TimesShown { get; private set; }

    /// <summary>Once set, it stays at that value whatever the player answers.</summary>
    public ConsentStatus Status
    {
        get => _forced ?? (!_isInfoKnown ? (IsAnswered ? ConsentStatus.Obtained : ConsentStatus.Unknown)
            : IsAnswered && !IsDebug ? ConsentStatus.Obtained : ConsentStatus.Required);
        set => _forced = value;
    }

    /// <summary>Null until the player has answered. This run's answer holds even when the disk would not keep it.</summary>
    public bool? AllowsPersonalisedAdverts => _answer ?? ConsentRecord.Load()?.AllowsPersonalisedAdverts;

    private bool IsAnswered => AllowsPersonalisedAdverts != null;

    public void RequestConsentInfo(Action<ProviderError?> updated) => Run.Current.Post(() =>
    {
        if (IsUnavailable)
        {
            updated(new ProviderError("The consent service cannot be reached"));
            return;
        }

        _isInfoKnown = true;
        updated(null);
    });

    public void ShowFormIfRequired(Action<ProviderError?> dismissed)
    {
        if (Status != ConsentStatus.Required)
            Run.Current.Post(() => dismissed(null));
        else
            Show(dismissed);
    }

    public void ShowPrivacyOptions(Action<ProviderError?> dismissed)
    {
        if (Status != ConsentStatus.Obtained)
            Run.Current.Post(() => dismissed(new ProviderError("The player has not answered the consent form")));
        else
            Show(dismissed);
    }

    private void Show(Action<ProviderError?> dismissed) => Run.Current.Post(() =>
    {
        if (Scene.Find<ConsentSheet>() != null)
        {
            dismissed(new ProviderError("The consent form is already shown"));
            return;
        }

        TimesShown++;
        ConsentSheet.Show(AllowsPersonalisedAdverts, allows => dismissed(Answer(allows)));
    });

    private ProviderError? Answer(bool allows)
    {
        StoredSettings.SetString(ConsentStringSetting, "2~" + (allows ? Partners : ""));
        StoredSettings.Flush();
        _answer = allows;
        var isKept = new ConsentRecord { AllowsPersonalisedAdverts = allows }.Save();
        // Services already set up this run take the answer now, kept or not: it is what the player said.
        Answered?.Invoke(allows);
        return isKept ? null : new ProviderError("The answer could not be kept");
    }
}
