namespace Veltrani.Engine;

/// <summary>Where a host puts input, in screen points. It is delivered, in order, in the next frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<Action> _waiting = new();
    private readonly Dictionary<int, Pointer> _pointers = new() { [0] = new Pointer(0) };

    /// <summary>True while a text field has the keyboard.</summary>
    public bool WantsText => Typing != null;

    internal TextField? Typing { get; set; }
    internal HashSet<Key> KeysDown { get; } = [];
    internal Pointer Primary => _pointers[0];

    public void Press(Vector2 point, int pointer = 0) => _waiting.Enqueue(() =>
    {
        Typing = null;
        PointerFor(pointer).Press(point);
    });

    public void Move(Vector2 point, int pointer = 0) => _waiting.Enqueue(() => PointerFor(pointer).Move(point));
    public void Release(Vector2 point, int pointer = 0) => _waiting.Enqueue(() => PointerFor(pointer).Release(point, mayClick: true));
    public void Scroll(Vector2 point, float notches) => _waiting.Enqueue(() => Pointer.Turn(point, notches));
    public void Type(string text) => _waiting.Enqueue(() => Typing?.Type(text));

    public void PressKey(Key key) => _waiting.Enqueue(() =>
    {
        if (KeyCatcher.Catch(key))
            return;
        if (Typing == null || key == Key.Escape)
            KeysDown.Add(key);
        Typing?.Press(key);
    });

    internal void Deliver()
    {
        KeysDown.Clear();
        while (_waiting.TryDequeue(out var deliver))
            Guard.Call(deliver);
    }

    /// <summary>Ends every press and drag without a click: their releases will happen in another window.</summary>
    internal void LiftPointers()
    {
        _waiting.Clear();
        foreach (var pointer in _pointers.Values)
            pointer.Release(pointer.Position, mayClick: false);
    }

    private Pointer PointerFor(int id) => _pointers.TryGetValue(id, out var known) ? known : _pointers[id] = new Pointer(id);
}
