/*
 * Publishes the music controller through a replaying holder: an assignment tells the present
 * subscribers, and a later one is called on subscribing if the controller is still live.
 */
using BC.Veltrani.Audio;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<MusicController> musicController = new();

    public event Action<MusicController> MusicControllerAssigned
    {
        add => musicController.Assigned += value;
        remove => musicController.Assigned -= value;
    }

    public MusicController? MusicController => musicController.Value;

    public void AssignMusicController(MusicController value) => musicController.Assign(value);
}
