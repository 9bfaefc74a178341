/*
 * Builds the sky and checks its three moving parts: the star layers that follow the camera, the
 * colour wash and the twinkles. Each test advances the host frame by frame and then reads the
 * sprite renderers directly.
 */
using Veltrani.Scenes;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Scenes;

public sealed class SkyTests : EngineTest
{
    [Fact]
    public void Every_depth_of_stars_covers_the_view_wherever_the_camera_travels_and_the_tint_settles_on_one_colour()
    {
        var camera = Camera.Main;
        var sky = SkyRecipe.Build();
        foreach (var height in new[] { 0, 3.7f, 12, 47.3f, -8.9f })
        {
            camera.SceneObject.Position = new Vector2(0, height);
            Host.Step();
            // Sprites are grouped by name, one group for each depth, so a depth that falls short
            // cannot hide behind another that covers the view.
            foreach (var depth in sky.SceneObject.GetAllInChildren<SpriteRenderer>().Where(star => star.Name.StartsWith("stars")).GroupBy(star => star.Name))
            {
                var (low, high) = (depth.Min(star => star.Bounds.Min.Y), depth.Max(star => star.Bounds.Max.Y));
                Assert.True(low <= camera.Visible.Min.Y && high >= camera.Visible.Max.Y, $"{depth.Key} leaves a gap at {height}");
            }
        }

        var green = Color.Parse("#7ED9A0");
        sky.TintTowards(Color.Parse("#FF8A5B"));
        Host.Wait(0.5);
        // This starts half a second into the first tint, so the change is interrupted. Afterwards
        // a single wash may still be visible, and it must have the second colour.
        sky.TintTowards(green);
        Host.Wait(1.5);

        var shown = sky.SceneObject.GetAllInChildren<SpriteRenderer>().Where(wash => wash.Name == "wash" && wash.Alpha > 0).ToList();
        Assert.Equal(green.WithAlpha(sky._tintStrength), Assert.Single(shown).Color);
    }

    [Fact]
    public void A_twinkle_takes_a_fresh_colour_each_time_it_has_shone()
    {
        var sky = SkyRecipe.Build();
        var worn = new HashSet<Color>();
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            Host.Step();
            // Alpha is set to 1 before comparing, otherwise each step of a fade would count as a
            // new colour.
            foreach (var star in sky._twinkles.Where(star => star.IsActive))
                worn.Add(star.Require<SpriteRenderer>().Color.WithAlpha(1));
        }

        Assert.True(worn.Count >= 3, $"the twinkles wore {string.Join(", ", worn)}");
    }
}
