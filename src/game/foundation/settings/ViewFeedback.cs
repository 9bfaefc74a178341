namespace BC.Veltrani.Settings;

/// <summary>Opens the feedback form in the player's browser.</summary>
public sealed class ViewFeedback : Component
{
    public required string url;

    public void OpenForm() => Links.Open(url);
}
