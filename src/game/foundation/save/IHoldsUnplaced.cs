namespace BC.Veltrani.Save;

/// <summary>
/// A record whose owner tells, as it loads it, that it held what this version cannot place: an id beyond the chain, a
/// slot beyond its ring. The save files then keep the file as it was, since the next save leaves that out.
/// </summary>
public interface IHoldsUnplaced
{
    bool HeldUnplaced { get; set; }
}
