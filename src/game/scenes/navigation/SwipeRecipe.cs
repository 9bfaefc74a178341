using BC.Veltrani.Audio;
using BC.Veltrani.Galaxies;

namespace Veltrani.Scenes;

/// <summary>
/// The swipe between planets: a drag surface that travels with the camera, behind everything that a finger can
/// take, and the camera rig that follows the pull.
/// </summary>
internal static class SwipeRecipe
{
    public const string Key = "swipeReceiver";

    /// <summary>Farther from the viewer than the critters and the planets, so that a drag on either goes to it.</summary>
    private const float SurfaceDepth = 100;

    /// <summary>Over the planets' cameras, whose priorities are 1 and 2.</summary>
    private const int PullPriority = 10;

    /// <summary>The view answers the finger at once, with only the edge taken off.</summary>
    private const float PullBlendSeconds = 0.1f;

    public static SwipeReceiver Build(Kit kit, Camera camera)
    {
        var target = new SceneObject("Pull target");
        var rig = new SceneObject("Pull camera").With(new CameraRig { Priority = PullPriority, Follow = target, BlendSeconds = PullBlendSeconds }).Hidden();

        // Larger than the view, so that it is under the finger at any zoom.
        var surface = kit.Known(Key, camera.SceneObject.AddChild("Swipe surface"));
        surface.LocalDepth = SurfaceDepth;
        surface.Add(new BoxCollider { Size = View.Size / View.PixelsPerUnit * 2 });
        var swipe = surface.Add(new SwipeReceiver { _pullTarget = target, _pullCamera = rig, mainCamera = camera.SceneObject });
        swipe.SwipeDownCompleted.Add(() => Sounds.Play("swipe"));
        swipe.SwipeUpCompleted.Add(() => Sounds.Play("swipe"));
        return swipe;
    }
}
