namespace Veltrani.Tools;

// A player who follows the tutorials' pointing hand.
internal sealed partial class TestGame
{
    /// <summary>The pointing hand in view, if any: the object whose position is its fingertip.</summary>
    public SceneObject? Hand => Scene.FindAll<Image>()
        .Where(static image => image.Sprite?.Name == "ui/hand" && image.SceneObject.IsActiveInHierarchy)
        .Select(static image => image.SceneObject.Parent!)
        .FirstOrDefault(static hand => Math.Abs(hand.LocalScale.X) > 0.05f);

    /// <summary>Waits for the hand to come to rest, and taps where its finger points.</summary>
    public void TapWhereTheHandPoints(double seconds = 10)
    {
        var at = HandAtRest(seconds);
        Host.Tap(at);
        Settle();
    }

    /// <summary>Waits for the hand to draw its drag, and drags the same way.</summary>
    public void DragAsTheHandDraws(double seconds = 10)
    {
        WaitUntil(() => Hand is { } hand && Math.Abs(hand.LocalScale.X) > 0.98f, seconds);
        var from = Camera.Main.WorldToScreen(Hand!.Position);
        Wait(0.5);
        var to = Camera.Main.WorldToScreen(Hand!.Position);
        Host.Drag(from, to);
        Wait(1);
    }

    /// <summary>Where the hand points once it has stopped moving, on the screen.</summary>
    public Vector2 HandAtRest(double seconds = 10)
    {
        var last = new Vector2(float.NaN);
        WaitUntil(() =>
        {
            if (Hand is not { } hand)
                return false;
            var now = hand.Position;
            var isStill = Vector2.Distance(now, last) < 0.001f && Math.Abs(hand.LocalScale.X) > 0.98f;
            last = now;
            return isStill;
        }, seconds);
        return Camera.Main.WorldToScreen(last);
    }
}
