namespace Veltrani.Engine;

/// <summary>A checked clip, as plain notes in seconds and hertz.</summary>
internal sealed record Score(IReadOnlyList<Note> Notes, double Seconds, bool IsLoop, float Loudness, float Reverb);

/// <summary>Glides from <paramref name="FromHertz"/> to <paramref name="ToHertz"/> while it is held.</summary>
internal sealed record Note(Instrument Instrument, double Start, double Held, double FromHertz, double ToHertz, float Gain, float Pan)
{
    public double Duration => Held + Instrument.Release;
}
