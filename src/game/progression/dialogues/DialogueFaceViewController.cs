using BC.Veltrani.Audio;

namespace BC.Veltrani.Dialogues;

/// <summary>A speaker's face, which moves its mouth and makes its voice while it talks.</summary>
public sealed class DialogueFaceViewController : Component
{
    public required Image _face;
    public required Sprite _idleFace;

    /// <summary>The mouth shapes; each change shows another than the one shown.</summary>
    internal List<Sprite> _talkingFaces = [];
    internal float _updateFaceRate = 0.2f;
    internal DefaultAudioEmitter? _voiceEmitter;

    private float _currentUpdateRate;
    private bool _isTalking;

    public bool IsTalking => _isTalking;

    /// <param name="updateRate">The interval between mouth changes; below 0, the face's own.</param>
    public void StartTalking(float updateRate)
    {
        _currentUpdateRate = updateRate >= 0 ? updateRate : _updateFaceRate;
        StopAllRoutines();
        StartRoutine(Talk());
    }

    public void StopTalking()
    {
        _isTalking = false;
        StopAllRoutines();
        _face.Sprite = _idleFace;
        _voiceEmitter?.StopSound();
    }

    private IEnumerable<Wait> Talk()
    {
        // A zero interval would change the mouth in every frame rather than never wait.
        var wait = Wait.Seconds(_currentUpdateRate);
        _isTalking = true;
        while (_isTalking)
        {
            var others = new List<Sprite>(_talkingFaces);
            others.Remove(_face.Sprite!);
            if (others.Count > 0)
                _face.Sprite = others[LookRandom.Integer(0, others.Count)];
            _voiceEmitter?.EmmitAudio();
            yield return wait;
        }
    }
}
