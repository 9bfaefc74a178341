/*
 * Reads the dialogue content into records and turns each dialogue into a DialogueConfig whose
 * lines refer to each other as objects. Load deserializes through the generated DialogueJson
 * context and calls ToConfig for each entry. ToConfig works in two passes, first creating an item
 * for each line and then resolving ids to items, and gives each content check the path of the
 * field concerned.
 */
using System.Text.Json.Serialization;
using Fennick.Dialogues;

namespace BC.Veltrani.Dialogues;

/// <summary>
/// The shape of content/dialogues.json: each dialogue names its first line and holds its lines by id; a line leads to
/// the line named by <c>next</c>, or offers answers that each name theirs. No <c>next</c> ends the dialogue.
/// </summary>
internal sealed record DialogueContent(Dictionary<string, DialogueContent.Dialogue> Dialogues)
{
    /// <summary>As many answers as the dialogue views have buttons.</summary>
    public const int MostAnswers = 3;

    /// <summary>
    /// Used only to name the file in the content checks; Load passes its own name, without the
    /// extension.
    /// </summary>
    private const string File = "dialogues.json";

    public static Dictionary<string, DialogueConfig> Load()
    {
        var content = Resources.LoadJson("dialogues", DialogueJson.Default.DialogueContent);
        return content.Dialogues.ToDictionary(static entry => entry.Key, static entry => entry.Value.ToConfig(entry.Key));
    }

    /// <summary>
    /// A null LetterSeconds keeps the config's default interval, while 0 is a real value that shows
    /// each line at once.
    /// </summary>
    internal sealed record Dialogue(string Start, Dictionary<string, Line> Lines, float? LetterSeconds = null)
    {
        public DialogueConfig ToConfig(string id)
        {
            // All items exist before any is linked, so a line can lead to one further down, or
            // back to an earlier one to form a loop. An empty answers array counts as no answers.
            var items = Lines.ToDictionary(static line => line.Key, line => new DialogueItem
            {
                AssetName = line.Key,
                _dialogueText = line.Value.Text,
                HasAnswers = line.Value.Answers is { Length: > 0 },
            });
            foreach (var (key, line) in Lines)
            {
                var field = $"dialogues.{id}.lines.{key}";
                ContentException.Require(line.Text != "", File, field + ".text", "must be given");
                var item = items[key];
                item._nextDialogue = Find(line.Next, field + ".next");
                if (!item.HasAnswers)
                    continue;
                ContentException.Require(line.Next == null, File, field, "cannot both lead on and offer answers");
                // Answers cannot be null here, because HasAnswers is true only for an array with
                // at least one entry.
                ContentException.Require(line.Answers!.Length <= MostAnswers, File, field + ".answers", $"can hold at most {MostAnswers}");
                item._answers = [.. line.Answers.Select((answer, i) =>
                {
                    // The index in the path counts from 0, so the second answer is reported as
                    // answers[1].
                    ContentException.Require(answer.Text != "", File, $"{field}.answers[{i}].text", "must be given");
                    return new DialogueAnswerItem { _answerText = answer.Text, _nextDialogue = Find(answer.Next, $"{field}.answers[{i}].next") };
                })];
            }

            // Start is resolved like any other link, so it too must name one of the dialogue's
            // lines.
            var config = new DialogueConfig { AssetName = id, _dialogueRoot = Find(Start, $"dialogues.{id}.start") };
            if (LetterSeconds is { } seconds)
                config.DelayBetweenLetters = seconds;
            return config;

            DialogueItem? Find(string? next, string field)
            {
                // Null is a valid end of the dialogue, whereas an id that matches no line is a
                // content error.
                if (next == null)
                    return null;
                ContentException.Require(items.ContainsKey(next), File, field, $"names no line: {next}");
                // Links to the same id share one item rather than getting copies.
                return items[next];
            }
        }
    }

    /// <summary>
    /// Next and Answers may be left out because they have defaults. A missing Text already fails in
    /// deserialization, through the serializer options below; an empty one is caught in ToConfig.
    /// </summary>
    internal sealed record Line(string Text, string? Next = null, Answer[]? Answers = null);

    internal sealed record Answer(string Text, string? Next = null);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(DialogueContent))]
internal sealed partial class DialogueJson : JsonSerializerContext;
