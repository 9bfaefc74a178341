/*
 * Renders each shipped clip and measures its samples, then spoils a small valid clip in one place
 * at a time to see that the loading error names the file and the faulty field.
 */
namespace Veltrani.Tests;

public sealed class AudioClipTests : AudioFixture
{
    [Fact]
    public void Every_shipped_clip_is_audible_unclipped_and_joins_its_end_to_its_beginning()
    {
        Start();
        var files = Directory.GetFiles(Path.Combine(Resources.ContentFolder, "sound", "clips"));
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var score = ScoreReader.Read(Path.GetFileNameWithoutExtension(file));
            var samples = Array.ConvertAll(Synthesiser.Render(score), sample => (float)sample / short.MaxValue);

            // Left and right samples alternate, so the length is halved to count moments in time.
            Assert.Equal(score.Seconds, samples.Length / 2.0 / SoundOutput.SampleRate, tolerance: 0.001);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.9);
            var stepNearSeam = Math.Max(LargestStep(samples[..64]), LargestStep(samples[^64..]));
            // Index 0 is the first left sample and ^2 the last. A loop may move across the seam
            // little more than it does within 32 frames of it; other clips must begin and end at
            // nearly the same level.
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, score.IsLoop ? 1.2 * stepNearSeam : 0.001);
        });
    }

    [Theory]
    [InlineData("kalimba", "kazoo", "parts[0].instrument")]
    [InlineData("E4", "H4", "parts[0].notes: 'H4'")]
    [InlineData("E4 .", "E4", "parts[0].notes: bar 2")]
    [InlineData("\"loop\": 4", "\"loop\": 3", "parts[0].notes: run past")]
    [InlineData("\"step\": 1", "\"step\": 0", "parts[0].step")]
    [InlineData("\"loop\"", "\"lopo\"", "lopo")]
    [InlineData("\"loudness\": -20,", "", "loudness")]
    public void A_mistake_names_its_file_and_field(string right, string wrong, string named)
    {
        // The text is valid as it stands: two bars of two steps fill the loop of 4. Each row
        // breaks only one thing, so the message can have only one cause.
        const string Clip = """{ "loudness": -20, "loop": 4, "parts": [{ "instrument": "kalimba", "step": 1, "notes": ["C4 - | E4 ."] }] }""";
        Start();
        Resources.Register("sound/clips/faulty", Clip.Replace(right, wrong));

        var message = Assert.Throws<ContentException>(() => AudioClip.Load("faulty")).Message;

        Assert.Contains("sound/clips/faulty.json", message);
        Assert.Contains(named, message);
    }
}
