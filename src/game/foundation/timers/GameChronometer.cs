/*
 * Adds up play time frame by frame while the application has focus. The total is read from the
 * stored settings on creation and on regaining focus, and written back on losing focus and on
 * quitting.
 */
using System.Globalization;

namespace BC.Veltrani.Timers;

/// <summary>The player's total play time, kept in the stored settings.</summary>
public sealed class GameChronometer : Component
{
    private const string Setting = "chronometer";

    private double totalTime;
    private bool incrementTime = true;

    public TimeSpan TimeSpan => TimeSpan.FromSeconds(totalTime);

    protected override void OnCreated() => Load();

    protected override void OnUpdate()
    {
        if (incrementTime)
            totalTime += Time.Delta;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        // Counting stops before the save, so time spent away is not added.
        incrementTime = focused;
        if (focused)
            Load();
        else
            Save();
    }

    protected override void OnApplicationQuit() => Save();

    private void Load()
    {
        // Text that is no number, NaN, a negative or a value too large for a TimeSpan restarts the
        // total at 0; the upper limit keeps FromSeconds from throwing in the TimeSpan property.
        var isNumber = double.TryParse(StoredSettings.GetString(Setting, "0.0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored);
        totalTime = isNumber && stored >= 0 && stored < TimeSpan.MaxValue.TotalSeconds ? stored : 0;
    }

    private void Save()
    {
        // Must match the culture used in Load: 12.5 is written "12.5", never "12,5".
        StoredSettings.SetString(Setting, totalTime.ToString(CultureInfo.InvariantCulture));
        StoredSettings.Flush();
    }
}
