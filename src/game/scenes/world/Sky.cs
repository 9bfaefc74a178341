namespace Veltrani.Scenes;

/// <summary>
/// The night behind the planets. It stays with the camera; its stars and clouds fall behind at their own depths as the
/// camera travels, the clouds drift, a star twinkles now and then, and the whole takes on the colour of the planet in view.
/// </summary>
internal sealed class Sky : Component
{
    /// <summary>Two washes of colour that bake their tints, so that a change of colour is a cross-fade of the two.</summary>
    internal required SpriteRenderer[] _washes;
    internal List<SkyDrift> _drifts = [];
    internal List<SceneObject> _twinkles = [];

    /// <summary>How much of the planet's colour shows, from 0 to 1.</summary>
    internal float _tintStrength = 0.3f;

    internal float _tintSeconds = 1.2f;
    internal (float Min, float Max) _twinkleSpan = (0.6f, 2.4f);
    internal float _twinkleSeconds = 0.9f;

    private float _drifted;

    /// <summary>Turns the sky softly towards a planet's colour.</summary>
    public void TintTowards(Color color) => Tint(color, _tintSeconds);

    public void TintAt(Color color) => Tint(color, 0);

    private void Tint(Color color, float seconds)
    {
        color = color.WithAlpha(1);
        // The new colour goes on whichever wash shows less, unless one wears it already.
        var coming = Array.Find(_washes, wash => wash.Color.WithAlpha(1) == color) ?? _washes.MinBy(static wash => wash.Alpha)!;
        coming.Color = color.WithAlpha(coming.Alpha);
        foreach (var wash in _washes)
        {
            wash.KillTweens();
            var alpha = wash == coming ? _tintStrength : 0;
            if (seconds > 0)
                wash.TweenAlpha(alpha, seconds).Eased(Ease.InOutSine);
            else
                wash.Alpha = alpha;
        }
    }

    protected override void OnEnabled() => StartRoutine(Twinkling());

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        var lift = camera.SceneObject.Position.Y;
        SceneObject.Position = camera.SceneObject.Position;
        SceneObject.LocalScale = new Vector2(camera.HalfHeight / Camera.UsualHalfHeight);
        _drifted += Time.Delta;
        foreach (var drift in _drifts)
            drift.Place(lift, _drifted);
    }

    private IEnumerable<Wait> Twinkling()
    {
        while (_twinkles.Count > 0)
        {
            yield return Wait.Seconds(LookRandom.Real(_twinkleSpan.Min, _twinkleSpan.Max));
            var star = _twinkles[LookRandom.Integer(0, _twinkles.Count)];
            if (star.IsActive)
                continue;
            var size = star.LocalScale.X;
            var room = View.Size / View.PixelsPerUnit / 2 * 0.9f;
            star.LocalPosition = new Vector2(LookRandom.Real(-room.X, room.X), LookRandom.Real(-room.Y, room.Y));
            star.IsActive = true;
            Tween.Value(0, 1, _twinkleSeconds, t =>
            {
                star.LocalScale = new Vector2(size * MathF.Sin(MathF.PI * t));
                star.LocalRotation = 45 * t;
            }).For(star).OnComplete(() => (star.IsActive, star.LocalScale) = (false, new Vector2(size)));
        }
    }
}

/// <summary>
/// Something of the sky that falls behind the camera by a share of its travel and drifts sideways, wrapping round
/// within a span centred on the view so that it is always somewhere.
/// </summary>
/// <param name="Home">Its place in the sky while the camera is at the origin.</param>
/// <param name="Follows">The share of the camera's travel that it makes with it: 1 is painted on the view, 0 stands in the world.</param>
/// <param name="Speed">Units a second to the right.</param>
internal sealed record SkyDrift(SceneObject Item, Vector2 Home, float Follows, float Speed, Vector2 Span)
{
    public void Place(float lift, float seconds)
    {
        var place = Home + new Vector2(Speed * seconds, -lift * (1 - Follows));
        Item.LocalPosition = new Vector2(Wrap(place.X, Span.X), Wrap(place.Y, Span.Y));
    }

    private static float Wrap(float value, float span) => span <= 0 ? value : value - span * MathF.Floor(value / span + 0.5f);
}
