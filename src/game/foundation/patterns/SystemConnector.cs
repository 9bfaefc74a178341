namespace BC.Veltrani.Patterns;

/// <summary>Holds one controller, and announces it to subscribers whether they come before or after it.</summary>
public abstract class SystemConnector<T> : SharedAsset where T : Component
{
    private readonly ReplayingReference<T> controller = new();

    /// <summary>A new subscriber is called at once when a live controller is stored.</summary>
    public event Action<T> ControllerAssigned
    {
        add => controller.Assigned += value;
        remove => controller.Assigned -= value;
    }

    /// <summary>Storing a live controller tells every subscriber; storing null or a destroyed one tells nobody.</summary>
    public T? Controller
    {
        get => controller.Value;
        set
        {
            if (value.IsLive())
                controller.Assign(value);
            else
                controller.Value = value;
        }
    }
}
