namespace BC.Veltrani.Badges;

/// <summary>The source of a badge that marks something new.</summary>
public interface INotifier
{
    event Action<bool> NotificationStateChanged;

    bool ShouldNotify { get; }
}
