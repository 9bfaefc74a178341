/*
 * Builds the mailto link that ViewSettings opens for help, with the product and version as subject
 * and the machine's details as body. Both are escaped separately before they are joined.
 */
using System.Globalization;
using BC.Veltrani.Consent;

namespace BC.Veltrani.Settings;

/// <summary>The mail that the help button opens, with what the team needs to know of the player's machine.</summary>
public static class HelpMail
{
    private const string Introduction =
        "The next information will help the team understand your concerns, if you don't feel happy sharing any of this information you can delete it.\n\nSystem: ";

    public static string Address(string supportEmail)
    {
        var subject = $"{Application.ProductName} - :V: {Application.Version}";
        // The sign after the level carries CCPA.isMinor(): a level of 0.5 reads "0.5-" when it is
        // true and "0.5+" when false. The invariant culture keeps the decimal point in every
        // language.
        var battery = Device.BatteryLevel.ToString(CultureInfo.InvariantCulture) + (CCPA.isMinor() ? "-" : "+");
        var body = Introduction + $"{Device.Model} - {Device.OperatingSystem}"
            + $"\nLanguage: {Device.Language}"
            + $"\nBattery Level: {battery}"
            + $"\nMemory: {Device.MemoryMegabytes}"
            + $"\nID: {Device.Identifier}";
        return $"mailto:{supportEmail}?subject={Escape(subject)}&body={Escape(body)}";
    }

    /// <summary>
    /// Without escaping, an "&amp;" in a device name would end the body early; it becomes "%26",
    /// and a space "%20".
    /// </summary>
    private static string Escape(string text) => Uri.EscapeDataString(text).Replace("+", "%20");
}
