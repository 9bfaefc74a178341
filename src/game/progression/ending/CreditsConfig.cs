using System.Globalization;
using System.Text;
using BC.Localization;

namespace BC.Veltrani.Ending;

/// <summary>The credits, and the links to the studios' pages of games.</summary>
public sealed class CreditsConfig : SharedAsset
{
    internal Color headerColor = Color.White;
    internal Color memberColor = Color.White;
    internal List<Credit> credits = [];
    internal string _quillfernAndroid = "";
    internal string _quillfernIos = "";
    internal string _brindlecoveAndroid = "";
    internal string _brindlecoveIos = "";

    /// <summary>When set, headers are keys of texts in the player's language; names are always shown as they are.</summary>
    internal LocalizationConnector? localizationConnector;

    public string QuillfernGames => _quillfernAndroid;
    public string BrindlecoveGames => _brindlecoveAndroid;

    /// <summary>The credits as rich text, with so many line breaks in each place; a count of 0 or less adds none.</summary>
    public string GetCredits(int spacesBeforeStart, int spacesAfterEnd, int spacesAfterHeader, int spacesAfterMember, int spacesAfterSection)
    {
        var text = new StringBuilder();
        Breaks(spacesBeforeStart);
        foreach (var credit in credits)
        {
            var (header, member) = credit.overrideColors ? (credit.headerColor, credit.memberColor) : (headerColor, memberColor);
            var (belowHeader, belowMember, atEnd) = credit.overrideSpaces
                ? (credit.spaceBelowHeader, credit.spaceBelowMember, credit.spaceAtCreditEnd)
                : (spacesAfterHeader, spacesAfterMember, spacesAfterSection);
            Line(header, localizationConnector?.GetLocalizedText(credit.header) ?? credit.header, belowHeader);
            foreach (var name in credit.members)
                Line(member, name, belowMember);
            Breaks(atEnd);
        }

        Breaks(spacesAfterEnd);
        return text.ToString();

        void Breaks(int count) => text.Append('\n', Math.Max(0, count));

        void Line(Color color, string content, int breaks)
        {
            text.Append(CultureInfo.InvariantCulture, $"<color=#{Hex(color)}>{content}</color>");
            Breaks(breaks);
        }
    }

    private static string Hex(Color color) => string.Concat(
        new[] { color.R, color.G, color.B, color.A }.Select(static channel => ((int)MathF.Round(Math.Clamp(channel, 0, 1) * 255)).ToString("X2", CultureInfo.InvariantCulture)));
}
