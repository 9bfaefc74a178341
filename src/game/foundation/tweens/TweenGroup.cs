/*
 * Passes each play request on to its TweenUtilities members, in array order, through ForMembers,
 * which skips those whose ExcludeFromGroup is set.
 */
namespace BC.Veltrani.Tweens;

/// <summary>Plays several <see cref="TweenUtilities"/> together.</summary>
public sealed class TweenGroup : Component
{
    internal TweenUtilities[] tweeners = [];
    internal bool useChildren;

    public void Tween() => ForMembers(static member => member.TweenAll());

    public void TweenReversed() => ForMembers(static member => member.TweenAllReverse());

    public void TweenImmediately() => ForMembers(static member => member.TweenImmediately());

    public void TweenReveresImmediately() => ForMembers(static member => member.TweenImmediatelyReversed());

    protected override void OnCreated()
    {
        // Replaces any members set beforehand; children added later are not picked up, as the
        // search runs only here.
        if (useChildren)
            tweeners = [.. SceneObject.GetAllInChildren<TweenUtilities>()];
    }

    private void ForMembers(Action<TweenUtilities> perform)
    {
        foreach (var member in tweeners)
        {
            if (!member.ExcludeFromGroup)
                perform(member);
        }
    }
}
