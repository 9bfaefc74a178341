/*
 * Loads the shared instruments by name and checks them all as the table is built, so a mistake
 * surfaces before any note uses them. ScoreReader looks them up through Find and turns a null into
 * a content error of its own.
 */
namespace Veltrani.Engine;

/// <summary>The instruments that all clips share, by name.</summary>
internal sealed class InstrumentTable
{
    private const string Resource = "sound/instruments";

    private readonly Dictionary<string, Instrument> _instruments = Resources.LoadJson(Resource, SoundJson.Default.DictionaryStringInstrument);

    public InstrumentTable()
    {
        foreach (var (name, instrument) in _instruments)
        {
            // The pattern also fails for a null instrument or a null list, so the checks below can
            // read its members.
            Require(instrument is { Overtones.Length: > 0 }, $"{name}.overtones", "must not be empty");
            // Synthesiser.Level divides by the attack and by the release, so neither may be 0.
            Require(instrument.Attack > 0, $"{name}.attack", "must be above 0, or every note clicks");
            Require(instrument.Release is > 0 and <= 10, $"{name}.release", "must be above 0 and at most 10");
            Require(instrument.Vibrato is >= 0 and <= 12, $"{name}.vibrato", "must be from 0 to 12");
            foreach (var (i, overtone) in instrument.Overtones.Index())
            {
                Require(overtone is { Ratio: > 0, Gain: > 0, Decay: >= 0, Noise: >= 0 },
                    $"{name}.overtones[{i}]", "ratio and gain must be above 0, decay and noise not negative");
            }
        }
    }

    public Instrument? Find(string name) => _instruments.GetValueOrDefault(name);

    private static void Require(bool holds, string field, string problem) => ContentException.Require(holds, Resource + ".json", field, problem);
}
