namespace BC.Veltrani.Customization;

/// <summary>One look of a building: what stands on the planet, and what the screens show.</summary>
public sealed class SkinData : SharedAsset
{
    /// <summary>The drawing that both templates are made from.</summary>
    public string Art = "";

    public Template? GameTemplate;
    public Template? UiTemplate;
}
