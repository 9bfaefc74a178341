/*
 * Sets the target's rotation to a random angle when enabled, at start or on request, replacing the
 * former angle rather than adding to it.
 */
namespace BC.Veltrani.Utilities;

/// <summary>Turns an object to a random whole angle.</summary>
public sealed class RandomRotation : Component
{
    public required SceneObject target;
    internal bool randomizeOnEnable = true;
    internal bool randomizeAtStart = true;

    public void RandomizeRotation() => target.Rotation = LookRandom.Integer(-180, 180);

    protected override void OnEnabled()
    {
        if (randomizeOnEnable)
            RandomizeRotation();
    }

    protected override void OnStart()
    {
        // With both flags set, this draw replaces the one made on enabling.
        if (randomizeAtStart)
            RandomizeRotation();
    }
}
