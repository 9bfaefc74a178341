using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Customization;

/// <summary>Tells whether the player is dressing the planets, which keeps the view on planets that take cosmetics.</summary>
public sealed class EventCustomizationActivated : EventConnector
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();

    private bool _isCustomizationActive;

    public event Action<bool>? CustomizationStateChanged;

    public bool IsCustomizationActive => _isCustomizationActive;

    public void RaiseCustomizationStateChange(bool state)
    {
        _isCustomizationActive = state;
        if (state && _gameReferences.GalaxyController is { CurrentPlanet: { } planet } galaxy && planet.CosmeticsController == null)
            galaxy.SelectPreviousPlanet();
        CustomizationStateChanged?.Invoke(state);
    }
}
