namespace Cobaltine.CentrilizedManager;

/// <summary>Holds the advert facade on an object that outlives the scene. One made on demand has no facade.</summary>
public sealed class CobaltineAdManagerSingleton : ComponentSingleton<CobaltineAdManagerSingleton>
{
    internal ToolAdsManager? _toolAdsManager;

    public ToolAdsManager? AdsManager => _toolAdsManager;

    protected override void InitializeSingleton()
    {
        SetAsPersistentSingleton();
        _toolAdsManager?.Init();
    }
}
