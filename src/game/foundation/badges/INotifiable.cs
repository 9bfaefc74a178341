namespace BC.Veltrani.Badges;

/// <summary>The view of a badge.</summary>
public interface INotifiable
{
    void OnNotificationChanged(bool show);
}
