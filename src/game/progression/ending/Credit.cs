namespace BC.Veltrani.Ending;

/// <summary>One section of the credits: a title and the names below it.</summary>
public sealed class Credit
{
    /// <summary>When set, the entry's own line counts replace the caller's.</summary>
    internal bool overrideSpaces;

    /// <summary>When set, the entry's own colours replace the config's.</summary>
    internal bool overrideColors;
    internal Color headerColor;
    internal Color memberColor;
    internal int spaceAtCreditEnd;
    internal int spaceBelowHeader;
    internal int spaceBelowMember;
    internal string header = "";
    internal List<string> members = [];
}
