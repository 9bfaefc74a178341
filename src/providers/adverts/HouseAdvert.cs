/*
 * Shows a timed full-screen advert and reports its end and its closing separately. Play builds the
 * sheet and attaches the component, whose OnUpdate advances the clock, animates the stage and
 * updates the countdown. When the countdown reaches zero, Finish swaps it for the done button and
 * calls the finished callback. Every way out goes through Close, which calls the closed callback
 * whether or not the film was watched to its end, so a caller tells the two apart by whether
 * finished came first.
 */
using static Veltrani.Providers.Sheet;

namespace Veltrani.Providers;

/// <summary>Plays a film over the whole game, with a countdown. It can be closed at any time.</summary>
public sealed class HouseAdvert : Component
{
    public const float Seconds = 5;

    private const int Stars = HouseAdvertFilm.CrittersPerPlanet;
    private const float OrbitRadius = 196;

    private readonly List<SceneObject> _critters = [];
    /// <summary>
    /// Null when nobody needs to know that the film ran to its end, as for an interstitial.
    /// </summary>
    private readonly Action? _finished;
    private readonly Action _closed;
    /// <summary>
    /// This and the four fields below are set by Stage, Countdown and DoneButton while Play builds
    /// the sheet, not by the constructor.
    /// </summary>
    private SceneObject _rays = null!;
    private SceneObject _waiting = null!;
    private SceneObject _done = null!;
    private Graphic _progress = null!;
    private Label _countdown = null!;
    private float _elapsed;
    private int _secondsLeft;

    private HouseAdvert(Action? finished, Action closed) => (_finished, _closed) = (finished, closed);

    internal static void Play(HouseAdvertFilm film, bool isRewarded, Action? finished, Action closed) => Scene.Build(() =>
    {
        var advert = new HouseAdvert(finished, closed);
        Open("HouseAdvert", film.Sky, advert.Close).With(advert).Holding(
            Picture("sky/stars-mid", View.Width, View.Height),
            advert.Stage(film).At(Anchor.Center, y: -10),
            Heading(film.TitleKey, 46, Cream).Sized(480, 64).At(Anchor.Top, y: -148),
            Text(film.SloganKey, 24, film.Glow).Sized(440, 64).At(Anchor.Top, y: -208),
            Panel(Faint, 20).Sized(260, 40).Holding(Text("HouseAdvertTag", 18, Cream).Stretched()).At(Anchor.Top, y: -48),
            advert.Countdown(isRewarded).At(Anchor.Bottom, y: 130),
            advert.DoneButton(isRewarded).At(Anchor.Bottom, y: 130),
            // Opaque, so that no star behind the small print reads as a mark on a letter.
            Panel(Color.Blend(film.Sky, Color.White, 0.12f), 18).Sized(500, 56)
                .Holding(Text("HouseAdvertHonest", 16, Cream.WithAlpha(0.75f)).Stretched(16, 0, 16, 0)).At(Anchor.Bottom, y: 44),
            CloseButton("CloseAdvert", Faint, advert.Close).At(Anchor.TopRight, -48, -48));
    });

    protected override void OnUpdate()
    {
        // Unscaled time keeps the film running when game time is slowed or stopped.
        _elapsed += Time.UnscaledDelta;
        Animate();
        // Rounded up, so 0.02 seconds in still reads 5, 4.0 seconds in reads 1, and 0 appears only
        // once the full time has passed. The comparison below then lets the label change, and
        // Finish run, only when the number changes.
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(Seconds - _elapsed));
        if (secondsLeft == _secondsLeft)
            return;
        _secondsLeft = secondsLeft;
        _countdown.Text = secondsLeft.ToString();
        if (secondsLeft == 0)
            Finish();
    }

    private void Animate()
    {
        _progress.FillAmount = _elapsed / Seconds;
        _rays.LocalRotation = _elapsed * 8;
        for (var i = 0; i < _critters.Count; i++)
        {
            // Critters enter one after another: the third (i = 2) starts growing at 0.9 seconds
            // and is full size at 1.3.
            var entrance = Math.Clamp((_elapsed - 0.45f * i) / 0.4f, 0, 1);
            // The sine term makes the scale overshoot to about 1.03 before it settles at 1;
            // halfway through it is 0.5 + 0.4 = 0.9.
            _critters[i].LocalScale = new Vector2(entrance + 0.4f * MathF.Sin(entrance * MathF.PI));
            _critters[i].LocalRotation = 7 * MathF.Sin(_elapsed * 3 + i);
            // Critters share the circle evenly whatever their number: six stand 60 degrees apart,
            // two stand 180. The ring turns 14 degrees a second.
            _critters[i].Rect.AnchoredPosition = Vector2.UnitY.Rotated(60 - 360f * i / _critters.Count - _elapsed * 14) * OrbitRadius;
        }
    }

    private void Finish()
    {
        _waiting.IsActive = false;
        _done.IsActive = true;
        _finished?.Invoke();
    }

    private void Close()
    {
        // The sheet is told to go before the callback runs, so the callback must not rely on it.
        SceneObject.Destroy();
        _closed();
    }

    private SceneObject Stage(HouseAdvertFilm film)
    {
        _rays = Picture("fx/rays", 620, 620, film.Glow.WithAlpha(0.3f));
        // Numbers run on across the planets and are padded to two digits: critter 7 uses
        // critters/07.
        foreach (var critter in Run.Shared<HouseAdvertCast>().Starring(film))
            _critters.Add(Picture($"critters/{critter:00}", 116, 116));
        return new SceneObject("Stage")
            .Holding(_rays, Picture(film.Art("body"), 380, 380), Picture(film.Art("face-idle"), 190, 133))
            .Holding(_critters);
    }

    private SceneObject Countdown(bool isRewarded)
    {
        _progress = new Box { Color = Gold, Radius = 8, FillAmount = 0 };
        _countdown = new Label { Font = Font.Heading, FontSize = 32, Color = Ink };
        return _waiting = new SceneObject("Countdown").Sized(440, 64).Holding(
            Panel(Gold, 32).Sized(64, 64).With(_countdown).At(Anchor.Left, 32),
            Text(isRewarded ? "HouseAdvertKeepWatching" : "HouseAdvertBackSoon", 20, Cream).Sized(360, 32).At(Anchor.Right, -180, 14),
            Panel(Faint, 8).Sized(360, 16).With(_progress).At(Anchor.Right, -180, -16));
    }

    /// <summary>
    /// Starts hidden in the countdown's place. It only closes the advert; the reward depends on
    /// Finish, which has run by the time the button shows.
    /// </summary>
    private SceneObject DoneButton(bool isRewarded) =>
        _done = PushButton("FinishAdvert", isRewarded ? "HouseAdvertCollect" : "HouseAdvertContinue", Close).Sized(340, 76).Hidden();
}
