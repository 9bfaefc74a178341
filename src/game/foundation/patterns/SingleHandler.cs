namespace BC.Veltrani.Patterns;

/// <summary>
/// An event with room for one handler: setting one replaces the one before it, which a multicast <c>+=</c> would not
/// say. A handler set while what it listens for already holds is called at once.
/// </summary>
public sealed class SingleHandler(Func<bool> holdsNow)
{
    private Action? _handler;

    /// <summary>Makes <paramref name="handler"/> the one that hears, in place of any before it; calls it now when that holds.</summary>
    public void SetHandler(Action handler)
    {
        _handler = handler;
        if (holdsNow())
            handler();
    }

    public void Raise() => _handler?.Invoke();
}
