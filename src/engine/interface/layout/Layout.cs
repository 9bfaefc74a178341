namespace Veltrani.Engine;

/// <summary>Content that knows how large it would like to be.</summary>
public interface ILayoutSource
{
    float PreferredWidth { get; }
    float PreferredHeight(float width);
}

public static class Layout
{
    /// <summary>Lays everything out now, for code that needs a place before the frame's end.</summary>
    public static void Update() => Update(Run.Current.World);

    internal static void Update(World world)
    {
        foreach (var canvas in Run.Shared<List<Canvas>>())
        {
            canvas.CoverView(Camera.Main);
            if (world.IsLayoutDirty)
                Arrange(canvas.SceneObject);
        }

        world.IsLayoutDirty = false;
    }

    internal static float WidthOf(SceneObject element) =>
        element.Rect.Preferred.X > 0 ? element.Rect.Preferred.X : element.Get<ILayoutSource>()?.PreferredWidth ?? 0;

    internal static float HeightOf(SceneObject element, float width) =>
        element.Rect.Preferred.Y > 0 ? element.Rect.Preferred.Y : element.Get<ILayoutSource>()?.PreferredHeight(width) ?? 0;

    private static void Arrange(SceneObject element)
    {
        element.Get<LayoutGroup>()?.Arrange();
        foreach (var child in element.ChildList)
        {
            if (child.IsActive)
                Arrange(child);
        }
    }
}
