namespace BC.Veltrani.Economy;

/// <summary>Floats pooled texts such as "+6" up from the critters, to show what they earn. Presentation only.</summary>
public sealed class ProductionDisplayer : ComponentSingleton<ProductionDisplayer>
{
    private const float StartOffset = 0.3f;
    private const float RiseDistance = 1;
    private const float FadeInSeconds = 0.5f;
    private static readonly Vector2 OutOfSight = new(100, 100);

    public required Template textTemplate;
    public required SceneObject textParent;

    /// <summary>Seconds of the rise.</summary>
    internal float duration = 1.2f;

    /// <summary>On, a text starts off along its direction but stands and rises upright, to be read on every side of a planet.</summary>
    internal bool _keepsTextUpright;

    private readonly Stack<WorldText> _textPool = [];
    private readonly float _smallWait = 0.01f;
    private readonly float _bigWait = 0.5f;
    private float _durationWait;

    /// <summary>No decimals, and never below "+1".</summary>
    public static string TextFor(double value) => "+" + MassiveNumber.KiloFormat(Math.Max(value, 1), removeDecimals: true);

    public void DisplayProduction(Vector2 position, Vector2 direction, double value)
    {
        if (!_textPool.TryPop(out var text))
            text = textTemplate.Instantiate<WorldText>(textParent);
        text.SceneObject.IsActive = true;
        var placed = text.SceneObject;
        placed.Position = position;
        placed.Depth = 0;
        placed.Up = direction;
        placed.Position += placed.Up * StartOffset;
        if (_keepsTextUpright)
            placed.Rotation = 0;
        var rise = placed.Up;
        text.Text = TextFor(value);
        StartRoutine(Rise(text, rise));
    }

    protected override void InitializeSingleton() => _durationWait = duration;

    private IEnumerable<Wait> Rise(WorldText text, Vector2 rise)
    {
        var placed = text.SceneObject;
        var position = placed.Position;
        placed.Position = OutOfSight;
        text.KillTweens();
        placed.KillTweens();
        text.Alpha = 0;
        yield return Wait.Seconds(_smallWait);

        placed.Position = position;
        text.TweenAlpha(1, FadeInSeconds);
        placed.TweenPosition(position + rise * RiseDistance, _durationWait).Eased(Ease.OutSine);
        yield return Wait.Seconds(_durationWait);

        text.TweenAlpha(0, _durationWait * 0.5f);
        yield return Wait.Seconds(_bigWait);

        placed.IsActive = false;
        _textPool.Push(text);
    }
}
