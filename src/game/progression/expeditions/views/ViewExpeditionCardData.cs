/*
 * Groups the scene elements of each card state and switches them on and off. A card state calls
 * ShowData when it is entered and HideData when it is left. Where a class uses the base ShowData,
 * the two shared lists are applied first and its own container is turned on after them, so the
 * container ends up active even if a list disables it. HideData does not reverse the lists: their
 * elements keep their setting until something else changes it.
 */
using BC.Veltrani.Economy;
using Brindlecove.Veltrani.Ads;

namespace BC.Veltrani.Expeditions;

/// <summary>The elements that one state of a card shows.</summary>
public abstract class ViewExpeditionCardData
{
    public List<SceneObject> ObjectsToDisableOnShow { get; init; } = [];
    public List<SceneObject> ObjectsToEnableOnShow { get; init; } = [];

    public virtual void ShowData()
    {
        // Disabling comes first, so an element found in both lists ends up active.
        ObjectsToDisableOnShow.ForEach(static element => element.IsActive = false);
        ObjectsToEnableOnShow.ForEach(static element => element.IsActive = true);
    }

    public abstract void HideData();
}

public sealed class ViewLockedExpeditionData : ViewExpeditionCardData
{
    public required SceneObject LockedElementsContainer { get; init; }
    public required ButtonPurchaseViewModel ButtonUnlock { get; init; }

    public override void ShowData()
    {
        base.ShowData();
        LockedElementsContainer.IsActive = true;
    }

    public override void HideData() => LockedElementsContainer.IsActive = false;
}

public sealed class ViewAvailableExpeditionData : ViewExpeditionCardData
{
    public required SceneObject AvailableElementsContainer { get; init; }
    public required ViewExplorationsRocket RocketView { get; init; }
    public List<Graphic> SendCostContainer { get; init; } = [];
    public required Button SendButton { get; init; }

    public override void ShowData()
    {
        base.ShowData();
        AvailableElementsContainer.IsActive = true;
        // Activated before it is told where to go, so GoToLanding runs on an active rocket.
        RocketView.SceneObject.IsActive = true;
        RocketView.GoToLanding();
    }

    public override void HideData()
    {
        AvailableElementsContainer.IsActive = false;
        RocketView.SceneObject.IsActive = false;
    }
}

public sealed class ViewExpeditionInProgressData : ViewExpeditionCardData
{
    public required SceneObject InProgressElementsContainer { get; init; }
    public required ViewAdController AdContainer { get; init; }
    public required ViewExplorationsRocket RocketView { get; init; }
    public required ButtonPurchaseViewModel ButtonRush { get; init; }
    public List<Label> ExpeditionTimeText { get; init; } = [];
    public required SceneObject MainInProgressElements { get; init; }
    public required SceneObject EndingInProgressElements { get; init; }
    /// <summary>
    /// Seconds left at which the ending elements replace the main ones; the limit itself counts, so
    /// 5 covers 5.0 seconds and below.
    /// </summary>
    public int TimeToShowBigCountdown { get; init; } = 5;
    /// <summary>
    /// Both limits are inclusive whole seconds, and a minimum above the maximum leaves no time
    /// inside the window.
    /// </summary>
    public long MinAdButtonSeconds { get; init; }
    public long MaxAdButtonSeconds { get; init; }

    public override void ShowData()
    {
        base.ShowData();
        InProgressElementsContainer.IsActive = true;
        RocketView.SceneObject.IsActive = true;
        RocketView.GoToExploration();
    }

    public override void HideData()
    {
        // The in-progress state shows the indicator apart from ShowData, so leaving has to hide it
        // as well as the container.
        AdContainer.HideAdIndicator();
        InProgressElementsContainer.IsActive = false;
        RocketView.SceneObject.IsActive = false;
    }

    public bool IsWithinAdvertWindow(TimeSpan time)
    {
        // Rounded to the nearest second before the limits are tested: with a minimum of 30, 29.6
        // seconds becomes 30 and is inside, while 29.4 becomes 29 and is outside.
        var seconds = (long)Math.Round(time.TotalSeconds);
        return seconds >= MinAdButtonSeconds && seconds <= MaxAdButtonSeconds;
    }
}

/// <summary>Leaves the shared lists alone.</summary>
public sealed class ViewExpeditionCompletedData : ViewExpeditionCardData
{
    public required SceneObject CompletedElementsContainer { get; init; }
    public required ViewExplorationsRocket RocketView { get; init; }

    public override void ShowData()
    {
        // With no base call, whatever the earlier state's lists switched stays that way while the
        // completed elements show.
        CompletedElementsContainer.IsActive = true;
        RocketView.SceneObject.IsActive = true;
        RocketView.GoToLanding();
    }

    public override void HideData()
    {
        CompletedElementsContainer.IsActive = false;
        RocketView.SceneObject.IsActive = false;
    }
}
