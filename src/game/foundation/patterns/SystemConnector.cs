namespace BC.Veltrani.Patterns;

/// <summary>Holds one controller, and announces it to subscribers whether they come before or after it.</summary>
public abstract class SystemConnector<T> : SharedAsset where T : Component
{
    private T? controller;
    private Action<T>? controllerAssigned;

    /// <summary>A new subscriber is called at once when a live controller is stored.</summary>
    public event Action<T> ControllerAssigned
    {
        add
        {
            controllerAssigned += value;
            if (controller.IsLive())
                value(controller);
        }
        remove => controllerAssigned -= value;
    }

    /// <summary>Storing a live controller tells every subscriber; storing null or a destroyed one tells nobody.</summary>
    public T? Controller
    {
        get => controller;
        set
        {
            controller = value;
            if (value.IsLive())
                controllerAssigned?.Invoke(value);
        }
    }
}
