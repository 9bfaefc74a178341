namespace BC.Veltrani.Audio;

/// <summary>Fades the music to a volume once the music controller is published.</summary>
public sealed class MusicFader : MusicControllerUser
{
    internal float fadeDuration;
    internal float volumeTarget;
    internal bool fadeImmediatelly;
    internal bool fadeOnEnable;

    protected override bool ActsWhenPublished => fadeImmediatelly;

    protected override bool ActsOnEnable => fadeOnEnable;

    public void FadeVolume() => ActOnKnownController();

    protected override void Act(MusicController controller) => controller.FadeCurrentTo(volumeTarget, fadeDuration);
}
