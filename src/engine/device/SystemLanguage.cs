namespace Veltrani.Engine;

/// <summary>A member's name is stored in the settings and names a language file: never rename one.</summary>
public enum SystemLanguage
{
    Unknown,
    Arabic,
    Catalan,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Turkish,
    Ukrainian,
}
