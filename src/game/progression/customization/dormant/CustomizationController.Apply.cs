namespace BC.Veltrani.Customization;

public sealed partial class CustomizationController
{
    /// <summary>Chooses the set that the current planet shows, without rebuilding it.</summary>
    public void ApplySkinSet()
    {
        if (Galaxy.CurrentPlanet?.PlanetData is not { CurrentSkinSet: { } skin } planet)
            return;
        planet.ApplySkinSet();
        SkinChanged?.Invoke();
        SkinAssigned?.Invoke(skin);
    }
}
