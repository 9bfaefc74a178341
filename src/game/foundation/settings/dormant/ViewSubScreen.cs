namespace BC.Veltrani.Settings;

/// <summary>A page of a screen with several, prepared by its container when that starts.</summary>
public abstract class ViewSubScreen : Component
{
    public abstract void Initialize();
}
