/*
 * Holds pairs of strings as immutable records that compare by value.
 */
namespace BC.Localization;

public sealed record LocalizedFile(string language, string filePath);

public sealed record LocalizedKey(string key, string value);
