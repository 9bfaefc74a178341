namespace Cobaltine.CentrilizedManager;

/// <summary>The survey wall's place beside the offerwall. No survey service is connected, so nothing is ever offered.</summary>
public sealed class SurveyWallManager : Component
{
    public delegate void OnRewardAvaible(bool avaible);
    public delegate void OnSurveylOpened();
    public delegate void OnSurveyReward(int value);

    /// <summary>Settings of the build, for a survey service.</summary>
    internal string apiToken = "";
    internal string placementId = "";

    // What a survey service would report: a survey to show, a hot one among them, and one already taken. Kept per run
    // rather than per process, as every other state of the game is.
    internal bool canShowSurveyWall;
    internal bool isHotSurvey;
    internal bool used;

#pragma warning disable CS0067 // The events stay for a survey service to raise.
    public event OnRewardAvaible? onSurveyAvailable;
    public event OnRewardAvaible? onHotSurveyAvailable;
    public event OnSurveylOpened? onSurveylOpen;
    public event OnSurveylOpened? onSurveyDismiss;
    public event OnSurveyReward? onSurveyReward;
#pragma warning restore CS0067

    /// <summary>A survey could be shown now; with no service connected, never.</summary>
    public bool IsSurveyAvailable => canShowSurveyWall && !used;

    public bool IsHotSurvey => IsSurveyAvailable && isHotSurvey;

    public void ShowSurveyWall() { }
}
