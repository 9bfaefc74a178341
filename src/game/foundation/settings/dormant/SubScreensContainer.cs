namespace BC.Veltrani.Settings;

/// <summary>Prepares its pages in order when it starts.</summary>
public sealed class SubScreensContainer : Component
{
    public List<ViewSubScreen> SubScreens { get; init; } = [];

    protected override void OnStart()
    {
        foreach (var subScreen in SubScreens)
            subScreen.Initialize();
    }
}
