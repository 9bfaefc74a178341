namespace Veltrani.Scenes;

/// <summary>Keeps a picture alive: it bobs, breathes, sways or spins for as long as it shows.</summary>
internal sealed class IdleMotion : Component
{
    /// <summary>In the units of its parent.</summary>
    internal float _bob;

    /// <summary>A share of its size.</summary>
    internal float _breath;

    /// <summary>Degrees to either side.</summary>
    internal float _sway;

    /// <summary>Degrees a second.</summary>
    internal float _spin;

    internal float _period = 2.4f;

    private float _wave;

    protected override void OnUpdate()
    {
        var wave = (float)Math.Sin(Time.SinceStart * Math.Tau / _period);
        var change = wave - _wave;
        _wave = wave;
        SceneObject.LocalPosition += new Vector2(0, _bob * change);
        SceneObject.LocalRotation = (SceneObject.LocalRotation + _sway * change + _spin * Time.Delta) % 360;
        if (_breath != 0)
            SceneObject.LocalScale = new Vector2(1 + _breath * wave);
    }
}
