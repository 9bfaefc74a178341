namespace Veltrani.Engine;

/// <summary>
/// The root of an interface, which lies over the camera's view and measures in screen units. A canvas within another
/// sorts by itself when told to.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }

    /// <summary>Makes a root canvas that takes touches.</summary>
    public static SceneObject Create(string name, int sortingLayer, int sortingOrder = 0) => new SceneObject(name)
        .Sized(View.Width, View.Height)
        .With(new Canvas { SortingLayer = sortingLayer, SortingOrder = sortingOrder })
        .With(new CanvasHitTester());

    internal void CoverView(Camera camera)
    {
        SceneObject.Rect.SizeDelta = View.Size;
        SceneObject.Position = camera.SceneObject.Position;
        SceneObject.Scale = new Vector2(camera.UnitsPerPixel);
    }

    protected override void OnEnabled()
    {
        if (SceneObject.Parent?.GetInParents<Canvas>() != null)
            return;
        Run.Shared<List<Canvas>>().Add(this);
        CoverView(Camera.Main);
    }

    protected override void OnDisabled() => Run.Shared<List<Canvas>>().Remove(this);
}

/// <summary>Lets the graphics of the canvas on its object be touched.</summary>
public sealed class CanvasHitTester : Component;

/// <summary>Cuts off drawing and touches outside its rectangle, for its object and all below it.</summary>
public sealed class Clipper : Component;
