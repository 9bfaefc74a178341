/*
 * Loads one clip's JSON, checks its values and flattens its rows of words into notes in seconds
 * and hertz. The static Read makes a reader for a single clip; the private one checks the
 * clip-wide values, then has ReadPart add each part's notes to one shared list, from which the
 * length of a one-shot follows. The tempo must be checked before Beat is used, since Beat divides
 * by it.
 */
using System.Text.RegularExpressions;

namespace Veltrani.Engine;

/// <summary>Reads a clip's definition and checks it, so that synthesis cannot fail later.</summary>
internal sealed partial class ScoreReader
{
    private const double LongestSeconds = 180;
    /// <summary>
    /// Longer than the 0.4 seconds that Synthesiser fades at most, so the fade starts only once the
    /// last note has ended.
    /// </summary>
    private const double ReverbTailSeconds = 0.5;

    private readonly string _file;
    private readonly ClipDefinition _clip;
    private readonly List<Note> _notes = [];
    /// <summary>
    /// The fixed seed gives a clip the same softness at each reading. Every tone draws a number,
    /// even at no looseness, so inserting one shifts the draws of those after it.
    /// </summary>
    private readonly Random _hand = new(0);

    private ScoreReader(string path)
    {
        _file = path + ".json";
        _clip = Resources.LoadJson(path, SoundJson.Default.ClipDefinition);
    }

    private double Beat => 60 / _clip.Tempo;

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex NoteName { get; }

    public static Score Read(string name) => new ScoreReader($"sound/clips/{name}").Read();

    private Score Read()
    {
        Require(_clip.Loudness is >= -60 and <= -6, "loudness", "must be from -60 to -6");
        Require(_clip.Tempo > 0, "tempo", "must be above 0");
        Require(_clip.Loop == 0 || _clip.Loop * Beat >= 0.1, "loop", "must last a tenth of a second at least");
        Require(_clip.Reverb is >= 0 and <= 1, "reverb", "must be from 0 to 1");
        for (var i = 0; i < _clip.Parts.Length; i++)
            ReadPart(_clip.Parts[i], $"parts[{i}]");
        Require(_notes.Count > 0, "parts", "must hold a note");

        var isLoop = _clip.Loop > 0;
        var lastSound = _notes.Max(note => note.Start + note.Duration);
        var seconds = isLoop ? _clip.Loop * Beat : lastSound + (_clip.Reverb > 0 ? ReverbTailSeconds : 0);
        Require(seconds <= LongestSeconds, isLoop ? "loop" : "parts", $"must not last over {LongestSeconds} seconds");
        return new Score(_notes, seconds, isLoop, _clip.Loudness, _clip.Reverb);
    }

    private void ReadPart(PartDefinition? part, string field)
    {
        if (part == null)
            throw new ContentException(_file, field, "is empty");
        var instrument = Run.Shared<InstrumentTable>().Find(part.Instrument)
            ?? throw new ContentException(_file, $"{field}.instrument", $"there is no instrument named {part.Instrument}");
        Require(part.Step > 0, $"{field}.step", "must be above 0");
        Require(part.At >= 0, $"{field}.at", "must not be negative");
        Require(part.Gain > 0, $"{field}.gain", "must be above 0");
        Require(part.Pan is >= -1 and <= 1, $"{field}.pan", "must be from -1 to 1");
        Require(part.Looseness is >= 0 and <= 1, $"{field}.looseness", "must be from 0 to 1");

        field += ".notes";
        var words = Words(part.Notes, field);
        // Compared in beats, with a little room for rounding. Only the written steps must fit: a
        // release may ring past the end, where it wraps round to the beginning.
        Require(_clip.Loop == 0 || part.At + words.Count * part.Step <= _clip.Loop + 1e-6, field, "run past the end of the loop");
        for (var i = 0; i < words.Count; i++)
        {
            if (words[i] is "." or "-")
                continue;
            var start = (part.At + i * part.Step) * Beat;
            // The bars are already joined, so a hold can cross a bar line. At a step of 0.5 and a
            // tempo of 120, a note and two holds last 3 * 0.5 * 0.5 = 0.75 seconds.
            var held = (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count()) * part.Step * Beat;
            // A tone without a glide splits into one piece, which then serves as both ends.
            foreach (var glide in words[i].Split('+').Select(tone => tone.Split('>', 2)))
            {
                var gain = part.Gain * (1 - part.Looseness * _hand.NextSingle());
                _notes.Add(new Note(instrument, start, held, Hertz(glide[0], field), Hertz(glide[^1], field), gain, part.Pan));
            }
        }
    }

    private List<string> Words(string[] rows, string field)
    {
        var bars = string.Join('|', rows).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var odd = bars.FindIndex(bar => bar.Length != bars[0].Length);
        Require(odd < 0, field, $"bar {odd + 1} is not as long as the first");
        return [.. bars.SelectMany(bar => bar)];
    }

    private double Hertz(string name, string field)
    {
        Require(NoteName.IsMatch(name), field, $"'{name}' is not a note");
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's place in the string is its semitones above C, with A at 9. So C4 gives 0 - 9
        // = -9, about 261.6 hertz, and Bb3 gives 11 - 1 - 9 - 12 = -11, about 233.1.
        var aboveA4 = "C.D.EF.G.A.B".IndexOf(name[0]) + accidental - 9 + 12 * (name[^1] - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }

    private void Require(bool holds, string field, string problem) => ContentException.Require(holds, _file, field, problem);
}
