/*
 * Listens to the manager's end reports from start until destruction and passes failures to a
 * shared connector; a video closed early is reported through another event, so it brings no
 * warning.
 */
using Veltrani.Providers;

namespace Brindlecove.Veltrani.Ads;

/// <summary>Turns a video that failed or was not completed into the no-advert warning.</summary>
public sealed class AdsManagerFailedListener : Component
{
    public required AdsManager _adsManager;
    internal EventConnector _adFailedEvent = Run.Shared<AdWarningConnector>();

    protected override void OnStart() => _adsManager.OnVideoAdHasEnded += VideoEnded;

    protected override void OnDestroyed() => _adsManager.OnVideoAdHasEnded -= VideoEnded;

    private void VideoEnded(AdvertPlacement placement, bool completed, string placementName, ProviderError? error)
    {
        // With no video ready, the report has a null error and completed false, so both are
        // tested.
        if (error != null || !completed)
            _adFailedEvent.InvokeEvent();
    }
}
