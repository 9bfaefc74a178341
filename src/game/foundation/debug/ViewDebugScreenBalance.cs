/*
 * Keeps four price values in step between the store data, the text fields and the stored settings.
 * Creation remembers the store data's own values, then applies the stored ones that pass the
 * check. OnSave reads the fields and applies and stores them; OnRevert applies the remembered
 * values and deletes the stored ones. Keys, Fields, Originals and the array given to Apply share
 * one order, so an index means the same value in each of them.
 */
using System.Globalization;
using BC.Veltrani.Store;

namespace BC.Veltrani.Debug;

/// <summary>
/// Overrides the soft-currency price curve of the building store with four values kept in the stored settings, so that
/// they apply again on later runs until reverted. Only finite, positive numbers are taken.
/// </summary>
public sealed class ViewDebugScreenBalance : Component
{
    public const string BaseCostKey = "softBaseCost";
    public const string GrowthMultiplierKey = "softGrowthMultiplier";
    public const string TimesBoughtKey = "softTimesBought";
    public const string ReductionRateKey = "softReductionRate";

    public required TextField inputBaseCost;
    public required TextField inputGrowthMultiplier;
    public required TextField inputTimesBought;
    public required TextField inputReductionRate;
    public required BuildingStoreData storeData;
    public float originalBaseCost;
    public float originalGrowthMultiplier;
    public float originalTimesBought;
    public float originalReductionRate;

    private static readonly string[] Keys = [BaseCostKey, GrowthMultiplierKey, TimesBoughtKey, ReductionRateKey];

    private TextField[] Fields => [inputBaseCost, inputGrowthMultiplier, inputTimesBought, inputReductionRate];

    private float[] Originals => [originalBaseCost, originalGrowthMultiplier, originalTimesBought, originalReductionRate];

    protected override void OnCreated()
    {
        (originalBaseCost, originalGrowthMultiplier, originalTimesBought, originalReductionRate) =
            (storeData.SoftCurrencyBaseCost, storeData.SoftCurrencyGrowthMultiplier, storeData.SoftCurrencyTimesBought, storeData.SoftCurrencyReductionRate);
        // Read only after the four fields above are filled, as the property copies their values at
        // that moment. They in turn must be filled before Apply overwrites the store data.
        var originals = Originals;
        // A stored value that is no longer sensible is left out rather than priced with.
        Apply([.. Keys.Select((key, index) => StoredSettings.GetFloat(key, originals[index]) is var stored && IsSensible(stored) ? stored : originals[index])]);
    }

    public void OnSave()
    {
        // Filled completely before anything is applied, so one bad field leaves the store data and
        // the settings untouched.
        var values = new float[Keys.Length];
        for (var index = 0; index < Keys.Length; index++)
        {
            if (!TryRead(Fields[index].Text, out values[index]))
            {
                Log.Warning($"The balance value \"{Fields[index].Text}\" is not a positive number");
                return;
            }
        }

        Apply(values);
        for (var index = 0; index < Keys.Length; index++)
            StoredSettings.SetFloat(Keys[index], values[index]);
        StoredSettings.Flush();
        Log.Info("Save");
    }

    public void OnRevert()
    {
        Apply(Originals);
        foreach (var key in Keys)
            StoredSettings.Delete(key);
        StoredSettings.Flush();
        Log.Info("Revert");
    }

    private void Apply(float[] values)
    {
        (storeData.SoftCurrencyBaseCost, storeData.SoftCurrencyGrowthMultiplier, storeData.SoftCurrencyTimesBought, storeData.SoftCurrencyReductionRate) =
            (values[0], values[1], values[2], values[3]);
        // Written in the culture that TryRead tries first, so that a shown value can be read back.
        for (var index = 0; index < values.Length; index++)
            Fields[index].Text = values[index].ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// The invariant form is tried only when the player's culture cannot parse the text. Where the
    /// comma is the decimal sign, "1,5" passes the first attempt and "1.5" the second, both giving
    /// 1.5. "0" and "-2" parse but fail the final check.
    /// </summary>
    private static bool TryRead(string text, out float value) =>
        (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)
            || float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value))
        && IsSensible(value);

    private static bool IsSensible(float value) => float.IsFinite(value) && value > 0;
}
