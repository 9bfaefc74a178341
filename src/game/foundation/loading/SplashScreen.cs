namespace BC.Veltrani.Loading;

/// <summary>The two sides of the planet that the splash may show.</summary>
public sealed class SplashScreen
{
    public required SceneObject planetFront;
    public required SceneObject planetBack;

    public void SetBackView(bool isShown) => planetBack.IsActive = isShown;

    public void SetFrontView(bool isShown) => planetFront.IsActive = isShown;
}
