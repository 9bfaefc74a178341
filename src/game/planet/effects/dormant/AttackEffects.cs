namespace BC.Veltrani.Gameplay;

/// <summary>The laser between two points and the explosion at a point.</summary>
public sealed class AttackEffects : ComponentSingleton<AttackEffects>
{
    internal LaserAttck? laser;
    internal Template? explosionTemplate;

    public void TwoPointsAttack(SceneObject from, SceneObject to) => (laser.IsLive() ? laser : LaserAttck.Instance).ShowLaser(from, to);

    /// <summary>The template sees to its own removal.</summary>
    public void Explosion(Vector2 origin)
    {
        if (explosionTemplate == null)
            return;
        var explosion = explosionTemplate.Instantiate();
        explosion.Position = origin;
        explosion.Depth = 0;
    }

    protected override void InitializeSingleton() { }
}
