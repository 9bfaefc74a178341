namespace Veltrani.Engine;

/// <summary>What a host knows of its machine.</summary>
/// <param name="LanguageTag">The player's preferred language, such as <c>es</c> or <c>zh-TW</c>.</param>
public sealed record DeviceInfo(string Model, string OperatingSystem, string LanguageTag, int MemoryMegabytes);
