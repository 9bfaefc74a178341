/*
 * Multiplies the typed base by ten to the typed exponent and writes the product to two labels.
 */
using System.Globalization;

namespace BC.Veltrani.Debug;

/// <summary>Shows a number typed as a base and a power of ten in both long-number formats.</summary>
public sealed class MassiveNumberTest : Component
{
    public required TextField baseNumberInput;
    public required TextField exponentInput;
    public required Label boringNotationText;
    public required Label funNotationText;

    public void UpdateFields()
    {
        // Unless both fields parse, the labels keep their last text. A base of 2 with exponent 3
        // gives 2000; exponent -2 gives 0.02.
        if (!double.TryParse(baseNumberInput.Text, NumberStyles.Float, CultureInfo.CurrentCulture, out var number)
            || !int.TryParse(exponentInput.Text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var exponent))
            return;
        var value = number * Math.Pow(10, exponent);
        boringNotationText.Text = MassiveNumber.NameFormatString(value);
        funNotationText.Text = MassiveNumber.AlphabetFormatString(value);
    }
}
