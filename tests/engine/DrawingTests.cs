/*
 * Compares rendered pictures to show that cached bakes of sprites and layers look right and do not
 * pile up. Most tests take a reference picture, change the scene, let Host.Picture draw some
 * frames and compare the last one, either within a mean difference or byte for byte. The painter
 * shared by the run exposes its cache, whose count and bytes the tests bound. Pictures are bitmaps
 * that the caller must dispose, which is why frames drawn just to pass time are disposed at once.
 */
using SkiaSharp;

namespace Veltrani.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    private const float Centre = View.Width / 2;

    /// <summary>
    /// The reference is the upright picture turned by Turned, not a stored image, so the sprite may
    /// be redrawn without touching the test. The flipped case shows that mirroring does not reverse
    /// the direction of the turn.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(90, false)]
    [InlineData(180, false)]
    [InlineData(-135, true)]
    public void A_turned_sprite_looks_like_the_upright_one_turned(float degrees, bool isFlipped)
    {
        var critter = new SceneObject("Critter").Add(new SpriteRenderer { Sprite = Sprite.Load("critters/01"), FlipX = isFlipped });
        Host.Step();
        using var upright = Host.Picture();

        critter.SceneObject.LocalRotation = degrees;
        // These frames let the sprite settle at its new angle, so the comparison is not with the
        // first frame after the turn.
        for (var frame = 0; frame < 10; frame++)
            Host.Picture().Dispose();
        using var turned = Host.Picture();

        using var expected = Turned(upright, degrees);
        AssertAlike(expected, turned, reach: 100, tolerance: 4);
    }

    /// <summary>
    /// The angle changes by 0.07 degrees a frame and ends at 300 * 0.07 = 21. A cache that kept a
    /// picture for each angle would hold hundreds, while the count may reach 4 at most.
    /// </summary>
    [Fact]
    public void A_spinning_sprite_keeps_close_to_its_turn_without_piling_up_pictures()
    {
        var orbit = new SceneObject("Orbit").Add(new SpriteRenderer { Sprite = Sprite.Load("planets/orbit") });
        Host.Step();
        using var upright = Host.Picture();

        for (var frame = 1; frame <= 300; frame++)
        {
            orbit.SceneObject.LocalRotation = frame * 0.07f;
            Host.Picture().Dispose();
        }

        using var spinning = Host.Picture();
        using var expected = Turned(upright, 300 * 0.07f);
        // Reaches over the view's whole width, so a large sprite's edges are compared too.
        AssertAlike(expected, spinning, reach: Centre, tolerance: 0.5);
        Assert.InRange(Run.Shared<FramePainter>().Sprites.Count, 1, 4);
    }

    [Fact]
    public void A_large_sprite_spinning_for_seconds_holds_a_few_of_its_pictures_and_still_looks_turned()
    {
        // As the title's rays turn over the opening shot: each step of the turn needs a box of another size.
        var rays = new SceneObject("Rays") { LocalScale = new(1.5f) }.Add(new SpriteRenderer { Sprite = Sprite.Load("fx/rays") });
        Host.Step();
        using var upright = Host.Picture();
        var sprites = Run.Shared<FramePainter>().Sprites;
        var mostHeld = 0L;
        for (var frame = 1; frame <= 240; frame++)
        {
            rays.SceneObject.LocalRotation = frame * 14 / 60f;
            Host.Picture().Dispose();
            // The peak is tracked frame by frame, because a cache trimmed by the end could still
            // have swollen on the way.
            mostHeld = Math.Max(mostHeld, sprites.Bytes);
        }

        using var spun = Host.Picture();
        // 240 frames at 14 / 60 of a degree make a turn of 56 degrees.
        using var expected = Turned(upright, 240 * 14 / 60f);
        AssertAlike(expected, spun, reach: 250, tolerance: 1);
        // One upright bake is 1.4 MB; keeping every box that the turn passed through came to 200 MB.
        Assert.InRange(mostHeld, 4L * 600 * 600, 32L << 20);
    }

    /// <summary>
    /// With a symmetry of 16 the picture repeats after 360 / 16 = 22.5 degrees, so bakes from the
    /// first share can serve the later ones. The same sprite with a symmetry of 1, at the same
    /// angle, gives the expected look.
    /// </summary>
    [Fact]
    public void Rays_spinning_on_look_as_baked_at_their_turn_and_bake_nothing_new_after_one_share_of_their_turn()
    {
        var canvas = Canvas.Create("canvas", 0);
        Image Rays(int symmetry) => canvas.AddChild("rays").Sized(300, 300).At(Anchor.Center)
            .Add(new Image { Sprite = Sprite.Load("fx/rays"), Color = Color.Parse("#FFBB2E").WithAlpha(0.75f), Resolution = 0.5f, BakesTint = true, Symmetry = symmetry });
        var sprites = Run.Shared<FramePainter>().Sprites;
        var symmetric = Rays(16);
        // Turns the rays by 0.3 degrees a frame and returns how many bakes the cache then holds.
        int Spin(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                symmetric.SceneObject.LocalRotation += 0.3f;
                Host.Picture().Dispose();
            }

            return sprites.Count;
        }

        // A sixteenth of a turn is 75 frames.
        var (first, second) = (Spin(75), Spin(50));
        using var spun = Host.Picture();
        // Hidden after its picture is taken, so the plain rays are drawn alone.
        symmetric.SceneObject.IsActive = false;
        var plain = Rays(1);
        plain.SceneObject.LocalRotation = symmetric.SceneObject.LocalRotation;
        for (var frame = 0; frame < 10; frame++)
            Host.Picture().Dispose();
        using var expected = Host.Picture();

        Assert.Equal(first, second);
        AssertAlike(expected, spun, reach: 150, tolerance: 1);
    }

    /// <summary>
    /// Follows the cache's count as a tinted bake and a plain one fall out of use. At sixty frames
    /// a second, 200 draws are 3.3 seconds: past the tinted limit of two but short of the plain
    /// limit of ten. With 500 more the stars have gone unseen for over 11 seconds, and what remains
    /// is the wash in its present colour.
    /// </summary>
    [Fact]
    public void A_bake_in_a_colour_no_longer_worn_goes_after_two_seconds_and_a_plain_bake_after_ten()
    {
        var sprites = Run.Shared<FramePainter>().Sprites;
        var wash = new SceneObject("Wash").Add(new SpriteRenderer { Sprite = Sprite.Load("sky/wash"), BakesTint = true, Color = Palette(0) });
        var stars = new SceneObject("Stars").Add(new SpriteRenderer { Sprite = Sprite.Load("sky/stars-far") });
        void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                Host.Picture().Dispose();
        }

        Draw(1);
        Assert.Equal(2, sprites.Count);
        wash.Color = Palette(1);
        stars.SceneObject.IsActive = false;
        Draw(1);
        Assert.Equal(3, sprites.Count); // both colours of the wash, and the stars

        Draw(200);
        Assert.Equal(2, sprites.Count); // the wash's first colour has gone
        Draw(500);
        Assert.Equal(1, sprites.Count); // and the stars, unseen for ten seconds
        static Color Palette(int index) => index == 0 ? Color.Parse("#FF6FB5") : Color.Parse("#6FC3FF");
    }

    /// <summary>
    /// Two equal trees get the same changes, one drawn through BakedLayers and one sprite by
    /// sprite, and must give identical bytes. The changes add up from one round to the next,
    /// starting with none at all.
    /// </summary>
    [Fact]
    public void Baked_layers_are_painted_again_only_when_one_of_them_changes_and_look_as_drawn_one_by_one()
    {
        var (baked, backdrop, star) = Layers(isBaked: true);
        var (_, plainBackdrop, plainStar) = Layers(isBaked: false);
        // One tree is active at a time, or both would show in the same picture.
        plainBackdrop.SceneObject.Parent!.IsActive = false;
        Host.Step();

        void Change(Action<SpriteRenderer, SpriteRenderer> change)
        {
            change(backdrop, star);
            change(plainBackdrop, plainStar);
            for (var frame = 0; frame < 20; frame++)
                Host.Picture().Dispose();
        }

        List<byte[]> pictures = [];
        foreach (var change in new Action<SpriteRenderer, SpriteRenderer>[]
        {
            (_, _) => { },
            (_, star) => star.SceneObject.LocalPosition += new Vector2(0.5f, 0),
            (_, star) => star.Color = Color.Parse("#FFB0C0"),
            (backdrop, _) => backdrop.Alpha = 0.5f,
            (_, star) => star.SceneObject.IsActive = false,
        })
        {
            Change(change);
            var paints = baked.Paints;
            using var picture = Host.Picture();
            // After 20 frames without a change, one more picture must not raise the paint count.
            Assert.Equal(paints, baked.Paints);
            (baked.SceneObject.IsActive, plainBackdrop.SceneObject.Parent!.IsActive) = (false, true);
            using var plain = Host.Picture();
            (baked.SceneObject.IsActive, plainBackdrop.SceneObject.Parent!.IsActive) = (true, false);
            Assert.Equal(plain.Bytes, picture.Bytes);
            pictures.Add(picture.Bytes);
        }

        // Guards the test itself: if a change had no visible effect, two pictures would be the
        // same and the comparisons above would prove nothing.
        Assert.Equal(pictures.Count, pictures.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Fact]
    public void A_backdrop_dims_the_window_around_the_view_as_it_fades_and_a_plain_box_stays_inside()
    {
        var canvas = Canvas.Create("canvas", 0);
        var backdrop = canvas.AddChild("backdrop").Stretched().Add(new Box { Color = Color.White, FillsWindow = true });
        var fade = backdrop.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        canvas.AddChild("panel").Stretched().Add(new Box { Color = Color.White });
        Host.Step();

        // Draws into a window much wider than the view and returns the red at its left side. The
        // pixel at x = 600 is the window's middle, where the white panel must stay at full
        // strength whatever the backdrop does.
        byte Side()
        {
            using var picture = Host.Picture(1200, 960);
            Assert.Equal(255, picture.GetPixel(600, 480).Red);
            return picture.GetPixel(20, 480).Red;
        }

        // White at half alpha over black is about 128. At alpha 0 the side is black, which also
        // shows that the panel does not reach it.
        Assert.InRange(Side(), 120, 136);
        fade.Alpha = 0;
        Assert.Equal(0, Side());
    }

    /// <summary>
    /// Both trees carry the BakedLayers component and differ in whether it is enabled, so a
    /// difference in the pictures comes from the baking.
    /// </summary>
    private static (BakedLayers Baked, SpriteRenderer Backdrop, SpriteRenderer Star) Layers(bool isBaked)
    {
        var root = new SceneObject(isBaked ? "Baked" : "Plain");
        var baked = root.Add(new BakedLayers { IsOpaque = true });
        baked.Enabled = isBaked;
        var backdrop = root.AddChild("Backdrop").Add(new SpriteRenderer { Sprite = Sprite.Load("sky/backdrop"), SortingOrder = 1 });
        var star = root.AddChild("Star").Add(new SpriteRenderer { Sprite = Sprite.Load("fx/star"), SortingOrder = 2 });
        return (baked, backdrop, star);
    }

    /// <summary>The picture turned counter-clockwise round the view's centre.</summary>
    private static SKBitmap Turned(SKBitmap picture, float degrees)
    {
        var turned = new SKBitmap(picture.Info);
        using var canvas = new SKCanvas(turned);
        canvas.Clear(SKColors.Black);
        // Negated because Skia turns clockwise for positive angles, while the scene turns
        // counter-clockwise.
        canvas.RotateDegrees(-degrees, Centre, View.Height / 2);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        return turned;
    }

    /// <summary>Compares a square round the middle of two pictures by the mean difference of their channels, out of 255.</summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual, float reach, double tolerance)
    {
        // A reach of 100 covers 200 by 200 pixels, or 120,000 channel values, so a tolerance of 4
        // allows a sum of 480,000. Alpha is not compared.
        var (sum, count) = (0L, 0);
        for (var y = (int)(View.Height / 2 - reach); y < View.Height / 2 + reach; y++)
        {
            for (var x = (int)(Centre - reach); x < Centre + reach; x++, count++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        var mean = sum / (3.0 * count);
        Assert.True(mean <= tolerance, $"The pictures differ by {mean:F2} on average.");
    }
}
