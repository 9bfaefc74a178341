namespace BC.Veltrani.Startup;

/// <summary>Shows a small sign for a moment whenever the game has saved itself.</summary>
public sealed class ViewAutosave : Component
{
    private const float FadeSeconds = 1;

    public required Graphic Icon;
    public required Autosave autosave;

    protected override void OnEnabled()
    {
        autosave.GameSaved += Show;
        Icon.KillTweens();
        Icon.Alpha = 0;
    }

    protected override void OnDisabled() => autosave.GameSaved -= Show;

    private void Show()
    {
        Icon.KillTweens();
        Icon.TweenAlpha(1, FadeSeconds).OnComplete(() => Icon.TweenAlpha(0, FadeSeconds));
    }
}
