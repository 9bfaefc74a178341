/*
 * Builds interface trees in chained calls: each extension method changes the element that it is
 * given and returns that same element, not a copy. Later calls overwrite what earlier ones set, so
 * of At and Stretched the last decides the anchors. The points in Anchor are shares of a rectangle
 * with y up.
 */
namespace Veltrani.Engine;

public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Short words for building and placing interface elements; each returns the element.</summary>
public static class Placing
{
    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        // Size comes from SizeDelta while the anchors coincide, and a layout group is asked
        // through Preferred, so both are set.
        element.Rect.SizeDelta = element.Rect.Preferred = new Vector2(width, height);
        return element;
    }

    /// <summary>Puts the element's centre at an offset (y up) from a point of its parent, whatever the parent's layout.</summary>
    public static SceneObject At(this SceneObject element, Vector2 anchor, float x = 0, float y = 0)
    {
        // Equal anchors make the size SizeDelta alone. The offset places the pivot, which is the
        // centre as long as Pivot keeps its default.
        element.Rect.AnchorMin = element.Rect.AnchorMax = anchor;
        element.Rect.AnchoredPosition = new Vector2(x, y);
        element.Rect.IgnoresLayout = true;
        return element;
    }

    /// <summary>Covers its parent but for the margins, whatever the parent's layout.</summary>
    public static SceneObject Stretched(this SceneObject element, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (element.Rect.AnchorMin, element.Rect.AnchorMax, element.Rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
        // Right and top are negated because they reach inward from the upper right corner. In a
        // 400 by 300 parent, margins of 10, 20, 30 and 40 give a SizeDelta of (-40, -60), so a
        // size of 360 by 240. The pivot is read here, so set it beforehand.
        element.Rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return element;
    }

    public static SceneObject Flexible(this SceneObject element, float share = 1)
    {
        element.Rect.Flex = share;
        return element;
    }

    public static SceneObject Holding(this SceneObject element, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(element);
        return element;
    }

    public static SceneObject With(this SceneObject element, Component component)
    {
        element.Add(component);
        return element;
    }

    public static SceneObject Named(this SceneObject element, string name)
    {
        element.Name = name;
        return element;
    }

    public static SceneObject Hidden(this SceneObject element)
    {
        element.IsActive = false;
        return element;
    }
}
