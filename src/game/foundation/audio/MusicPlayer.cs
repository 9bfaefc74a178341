/*
 * Passes its key and two flags to the controller, on the base class's cues or when PlayMusic is
 * called.
 */
namespace BC.Veltrani.Audio;

/// <summary>Starts a track once the music controller is published.</summary>
public sealed class MusicPlayer : MusicControllerUser
{
    public required string musicKey;
    internal bool isLoop;
    internal bool randomTime;
    internal bool playImmediately;
    internal bool playOnEnable;

    protected override bool ActsWhenPublished => playImmediately;

    protected override bool ActsOnEnable => playOnEnable;

    public void PlayMusic() => ActOnKnownController();

    /// <summary>
    /// Asking for the current track changes nothing, so enabling again does not restart it.
    /// </summary>
    protected override void Act(MusicController controller) => controller.PlayMusic(musicKey, isLoop, randomTime);
}
