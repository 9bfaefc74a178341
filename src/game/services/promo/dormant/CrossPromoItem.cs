namespace BC.Veltrani.Http;

/// <summary>A button that opens another game of the studio in its store; without a link it hides itself.</summary>
public sealed class CrossPromoItem : Component
{
    public string iOSLink = "";
    public string iOSCHINALink = "";
    public string AndroidLink = "";

    protected override void OnEnabled()
    {
        if (Application.Identifier.Contains("china", StringComparison.Ordinal))
            iOSLink = iOSCHINALink;
        if (string.IsNullOrWhiteSpace(AndroidLink))
            SceneObject.IsActive = false;
    }

    public void ClickCrossPromo() => Links.Open(AndroidLink);

    public void OnPromoRedeemed() { }
}
