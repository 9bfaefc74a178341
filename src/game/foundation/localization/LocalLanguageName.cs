namespace BC.Localization;

/// <summary>A language that the game knows.</summary>
public sealed class LocalLanguageName
{
    public required SystemLanguage Language { get; init; }

    /// <summary>The language's name in itself.</summary>
    public required string LocalName { get; init; }
    internal bool _isUsingFontOverride;

    /// <summary>The language brings its own fonts.</summary>
    public bool IsUsingOverride => _isUsingFontOverride;

    /// <summary>Whether it is offered to the player.</summary>
    public bool IsActive { get; init; } = true;
    public Font PrimaryFontOverride { get; init; } = Font.Body;
    public Font SecondaryFontOverride { get; init; } = Font.Heading;

    /// <summary>Lends its fonts to a language that brings none.</summary>
    public LocalLanguageName? DefaultLanguage { get; set; }

    /// <summary>Names the language's file, and is the value stored for it.</summary>
    public string Name => Language.ToString();

    public Font FontFor(bool isSecondary)
    {
        var source = IsUsingOverride ? this : DefaultLanguage ?? this;
        return isSecondary ? source.SecondaryFontOverride : source.PrimaryFontOverride;
    }
}
