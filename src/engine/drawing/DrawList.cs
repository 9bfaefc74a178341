/*
 * Walks the tree of scene objects from its roots and flattens it into entries sorted for drawing.
 * Visit hands a Placement down by value, so what Adjust changes for one object reaches its
 * children but not its siblings. Sprite renderers below a BakedLayers go to that component's own
 * list, which it sorts when it draws. Collect refills and returns the same list, so a result holds
 * only until the next call.
 */
namespace Veltrani.Engine;

/// <summary>The scene's drawables from back to front, with all that drawing and hit testing need to know of each.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];

    /// <param name="Matrix">From the drawable's space to the screen.</param>
    /// <param name="Clip">On the screen.</param>
    public readonly record struct Placement(
        Matrix3x2 Matrix, Area Clip, float Opacity, float Depth, Canvas? Sorter, bool IsHitTested, bool BlocksTouches);

    /// <summary>
    /// Compared from left to right. Index, the entry's place in its list, settles ties, because
    /// List.Sort is not stable.
    /// </summary>
    public readonly record struct Entry(Drawable Drawable, Placement Placement, (int Layer, int Order, float Nearness, int Index) Key);

    public List<Entry> Collect()
    {
        _entries.Clear();
        var camera = Camera.Main;
        // Moves first, then scales, so the view's lower left corner lands on (0, 0).
        var worldToScreen = Matrix3x2.CreateTranslation(-camera.Visible.Min) * Matrix3x2.CreateScale(1 / camera.UnitsPerPixel);
        var world = new Placement(worldToScreen, new Area(Vector2.Zero, View.Size), 1, 0, null, false, true);
        foreach (var root in Run.Current.World.Roots)
            Visit(root, world, _entries, null);
        _entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        return _entries;
    }

    /// <param name="baked">The layers that the sprite renderers join, below a <see cref="BakedLayers"/>.</param>
    private static void Visit(SceneObject node, in Placement outer, List<Entry> entries, List<Entry>? baked)
    {
        if (!node.IsActive)
            return;
        var place = outer with { Matrix = node.LocalMatrix * outer.Matrix, Depth = outer.Depth + node.LocalDepth };
        // All components adjust the placement before any drawable is added, so a clipper or group
        // also affects drawables listed before it on its object.
        foreach (var component in node.Components)
        {
            if (component.IsActiveAndEnabled)
                place = Adjust(place, component);
        }

        foreach (var component in node.Components)
        {
            if (component is not Drawable { IsActiveAndEnabled: true } drawable)
                continue;
            var joins = baked != null && drawable is SpriteRenderer;
            Add(joins ? baked! : entries, drawable, place);
            if (drawable is BakedLayers layers)
            {
                layers.Layers.Clear();
                // Replaces the list for the rest of this object and its children; the BakedLayers
                // itself has already joined the main entries.
                baked = layers.Layers;
            }
        }

        foreach (var child in node.ChildList)
            Visit(child, place, entries, baked);
    }

    /// <summary>
    /// Below a canvas, the drawable's own layer, order and depth are ignored and Index alone gives
    /// hierarchy order. In the world, depth is negated so that the deepest comes first.
    /// </summary>
    private static void Add(List<Entry> entries, Drawable drawable, in Placement place) =>
        entries.Add(new Entry(drawable, place, place.Sorter is { } canvas
            ? (canvas.SortingLayer, canvas.SortingOrder, 0, entries.Count)
            : (drawable.SortingLayer, drawable.SortingOrder, -place.Depth, entries.Count)));

    /// <summary>
    /// The outermost canvas drops the camera's matrix and puts its origin mid-view; a nested one
    /// keeps its place. Opacities multiply: 0.5 within 0.5 gives 0.25.
    /// </summary>
    private static Placement Adjust(in Placement place, Component component) => component switch
    {
        Canvas canvas when place.Sorter == null => place with
        {
            Matrix = Matrix3x2.CreateTranslation(View.Size / 2),
            Sorter = canvas,
            IsHitTested = canvas.Get<CanvasHitTester>() != null,
        },
        Canvas canvas => place with
        {
            Sorter = canvas.OverrideSorting ? canvas : place.Sorter,
            IsHitTested = canvas.Get<CanvasHitTester>() != null,
        },
        CanvasGroup group => place with { Opacity = place.Opacity * group.Alpha, BlocksTouches = place.BlocksTouches && group.BlocksTouches },
        Clipper => place with { Clip = place.Clip.Intersection(component.SceneObject.Rect.Area.Transformed(place.Matrix)) },
        _ => place,
    };
}
