using System.Globalization;

namespace Veltrani.Engine;

/// <summary>The only way out of the engine: everything that differs between a window and a test.</summary>
public interface IHost
{
    string DataFolder { get; }
    DateTime UtcNow { get; }
    TimeZoneInfo TimeZone { get; }
    CultureInfo Culture { get; }
    int RandomSeed { get; }
}
