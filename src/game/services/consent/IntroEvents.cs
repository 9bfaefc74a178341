namespace BC.Veltrani.Consent;

/// <summary>What the consent scene tells the rest of the game about the age gate and the privacy screen.</summary>
public sealed class IntroEvents : SharedAsset
{
    private Action? _ageGateShown;
    private bool _isAgeGateShown;

    /// <summary>A subscriber who comes after the age gate was shown in this run is called at once.</summary>
    public event Action AgeGateShown
    {
        add
        {
            _ageGateShown += value;
            if (_isAgeGateShown)
                value();
        }
        remove => _ageGateShown -= value;
    }

    /// <summary>Raised with whether the player is a minor.</summary>
    public event Action<bool>? AgeGateCompleted;

    public event Action? PrivacyScreenShown;

    /// <summary>Raised with whether the player agreed to the privacy policy.</summary>
    public event Action<bool>? PrivacyScreenCompleted;

    public void RaiseAgeGateShown()
    {
        _isAgeGateShown = true;
        _ageGateShown?.Invoke();
    }

    public void RaiseAgeGateCompleted(bool isMinor) => AgeGateCompleted?.Invoke(isMinor);
    public void RaisePrivacyScreenShown() => PrivacyScreenShown?.Invoke();
    public void RaisePrivacyScreenCompleted(bool isAccepted) => PrivacyScreenCompleted?.Invoke(isAccepted);
}
