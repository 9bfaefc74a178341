namespace Brindlecove.Veltrani.Ads;

/// <summary>The watch-an-advert badge of an offer, shown while an advert is ready.</summary>
public sealed class ViewAdController : Component
{
    public SceneEvent AdButtonPressed { get; } = [];

    /// <summary>The badge's own motion, which the scene drives.</summary>
    public UITweener? adAnimator;

    /// <summary>The badge itself.</summary>
    public required SceneObject adContent;

    public void ShowAdIndicator()
    {
        if (!adContent.IsActiveInHierarchy)
            adContent.IsActive = true;
    }

    public void HideAdIndicator() => adContent.IsActive = false;

    public void WatchAdPressed() => AdButtonPressed.Invoke();
}
