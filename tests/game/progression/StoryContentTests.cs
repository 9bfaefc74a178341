/*
 * Checks the written content of the game: dialogue lines, answers and credits. One test walks the
 * shipped dialogues and credits and looks up each text key in the English table. Another registers
 * broken dialogues in place of the shipped ones and expects the loader to name the faulty field.
 * The last builds a CreditsConfig by hand and compares the rich text it produces, line break by
 * line break.
 */
using System.Text.Json;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Ending;
using Fennick.Dialogues;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Progression;

public sealed class StoryContentTests : EngineTest
{
    [Fact]
    public void Every_line_answer_and_credits_header_has_a_text_and_the_ending_offers_choices()
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.LoadText("Localization/VTR_Lang_English")!)!;
        var dialogues = DialogueContent.Load();
        var keys = dialogues.Values.SelectMany(static config => Lines(config.DialogueRoot))
            .SelectMany(static line => line.Answers.Select(static answer => answer.AnswerText).Append(line.DialogueText))
            .Concat(CreditsContent.Load().Select(static credit => credit.header));

        Assert.All(keys, key => Assert.True(texts.ContainsKey(key), key));
        Assert.Contains(Lines(dialogues["ending"].DialogueRoot), static line => line.Answers.Count >= 2);
    }

    /// <summary>
    /// The cases are, in order: a next line that does not exist, a start that does not exist, a
    /// line with both a next line and answers, four answers on one line, and an empty text. The
    /// third is reported on the line itself, because the conflict lies between two of its fields.
    /// </summary>
    [Theory]
    [InlineData("""{ "start": "a", "lines": { "a": { "text": "T", "next": "b" } } }""", "dialogues.d.lines.a.next")]
    [InlineData("""{ "start": "b", "lines": { "a": { "text": "T" } } }""", "dialogues.d.start")]
    [InlineData("""{ "start": "a", "lines": { "a": { "text": "T", "next": "a", "answers": [{ "text": "A" }] } } }""", "dialogues.d.lines.a")]
    [InlineData("""{ "start": "a", "lines": { "a": { "text": "T", "answers": [{ "text": "A" }, { "text": "B" }, { "text": "C" }, { "text": "D" }] } } }""", "dialogues.d.lines.a.answers")]
    [InlineData("""{ "start": "a", "lines": { "a": { "text": "" } } }""", "dialogues.d.lines.a.text")]
    public void A_broken_dialogue_names_its_field(string dialogue, string field)
    {
        // With two dollar signs only the double braces are filled in, so the single ones stay as
        // JSON.
        Resources.Register("dialogues", $$"""{ "dialogues": { "d": {{dialogue}} } }""");

        var fault = Assert.Throws<ContentException>(() => DialogueContent.Load());

        // The colon closes the path, so a message about "dialogues.d.lines.a.text" does not pass
        // for one about "dialogues.d.lines.a".
        Assert.Contains($"{field}:", fault.Message);
    }

    [Fact]
    public void Credits_are_rich_text_with_the_line_breaks_asked_for_and_an_entry_may_keep_its_own()
    {
        var config = new CreditsConfig
        {
            headerColor = new Color(1, 0.5f, 0),
            memberColor = Color.White,
            credits =
            [
                new Credit { header = "H", members = ["A", "B"] },
                new Credit { header = "Own", members = ["C"], overrideSpaces = true, overrideColors = true, spaceBelowHeader = 0, spaceBelowMember = -1, spaceAtCreditEnd = 3, headerColor = Color.Black, memberColor = Color.Black },
            ],
        };

        // The second entry keeps its own spacing: no break below the header, none for the -1 below
        // the member, then 3 at its end.
        Assert.Equal(
            "<color=#FF8000FF>H</color>\n<color=#FFFFFFFF>A</color>\n<color=#FFFFFFFF>B</color>\n\n"
            + "<color=#000000FF>Own</color><color=#000000FF>C</color>\n\n\n",
            config.GetCredits(0, 0, 1, 1, 1));
        Assert.StartsWith("\n\n<color=#FF8000FF>H</color>\n\n\n", config.GetCredits(2, 4, 3, 0, 0));
        // The seven breaks are the entry's own 3 followed by the 4 asked for after all credits.
        Assert.EndsWith("C</color>\n\n\n\n\n\n\n", config.GetCredits(2, 4, 3, 0, 0));
    }

    private static IEnumerable<DialogueItem> Lines(DialogueItem? root)
    {
        var seen = new HashSet<DialogueItem>();
        var waiting = new Stack<DialogueItem>(root == null ? [] : [root]);
        while (waiting.TryPop(out var line))
        {
            // Dialogues may loop back or share a line, so a line already seen is skipped; without
            // this the walk might not end.
            if (!seen.Add(line))
                continue;
            yield return line;
            foreach (var next in line.Answers.Select(static answer => answer.NextDialogue).Append(line.NextDialogue).OfType<DialogueItem>())
                waiting.Push(next);
        }
    }
}
