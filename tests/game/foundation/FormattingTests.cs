/*
 * Pins down how numbers, prices and time spans turn into text or rounded values, with rows of
 * inputs placed at the edges where a suffix, a unit or a rounding direction changes.
 */
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Foundation;

public sealed class FormattingTests : EngineTest
{
    /// <summary>
    /// With removeDecimals the decimals go after the division by the power: 1234.6 becomes 1.2346
    /// and then 1k, whereas cutting 1234.6 to 1234 first would still show 1.23k under this format.
    /// </summary>
    [Theory]
    [InlineData(999, false, "0.##", "999")]
    [InlineData(1000, false, "0.##", "1k")]
    [InlineData(1500, false, "0.00", "1.50k")]
    [InlineData(5e30, false, "0.##", "5n")]
    [InlineData(5e33, false, "0.##", "5d")]
    [InlineData(1234.6, true, "0.##", "1k")]
    [InlineData(0.4, true, "0.##", "0")]
    public void Amounts_take_a_suffix(double value, bool removeDecimals, string format, string expected) =>
        Assert.Equal(expected, MassiveNumber.KiloFormat(value, removeDecimals, format));

    /// <summary>
    /// Both notations are compared as one pair, so they must agree on the power and on the digits.
    /// 999.995e6 must stay at 999.99 and not show as 1000.00 M.
    /// </summary>
    [Theory]
    [InlineData(1e6, "1.00 M", "1.00 million")]
    [InlineData(999.995e6, "999.99 M", "999.99 million")]
    [InlineData(2.5e54, "2.50 GG", "2.50 septendecillion")]
    [InlineData(2.5e72, "2.50 HH", "2.50 tresvigintillion")]
    [InlineData(2.5e303, "2.50 QQ", "2.50 centillion")]
    public void Long_notations_name_the_power(double value, string letters, string name) =>
        Assert.Equal((letters, name), (MassiveNumber.AlphabetFormatString(value), MassiveNumber.NameFormatString(value)));

    /// <summary>
    /// A remainder of 5 goes down and 6 goes up. For -16 the C# remainder is -6, and the result
    /// moves toward zero to -10. 1e25 is beyond the range of long, so it must come back unchanged
    /// with its sign, as infinity and NaN do.
    /// </summary>
    [Theory]
    [InlineData(1235, 1230)]
    [InlineData(1236, 1240)]
    [InlineData(-16, -10)]
    [InlineData(1e25, 1e25)]
    [InlineData(-1e25, -1e25)]
    [InlineData(double.PositiveInfinity, double.PositiveInfinity)]
    [InlineData(double.NaN, double.NaN)]
    public void Prices_round_to_tens_and_never_turn_negative(double price, double expected) =>
        Assert.Equal(expected, NumberUtilities.RoundToMultiple(price, 10));

    /// <summary>
    /// 60 seconds gives "1 m " with its trailing blank, because the blank belongs to the minutes
    /// and the zero seconds are left out.
    /// </summary>
    [Theory]
    [InlineData(5, "5", "5 s")]
    [InlineData(60, "01:00", "1 m ")]
    [InlineData(3725, "01:02:05", "1 h 2 m 5 s")]
    public void Times_show_only_the_units_they_need(int seconds, string numbers, string words)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((numbers, words), (span.TimeSpanToStringNumbers(), span.TimeSpanToStringAbbreviations("h", "m", "s")));
    }

    /// <summary>
    /// 93725 seconds is 26 hours, 2 minutes and 5 seconds. The clock needs the total hours, since
    /// the Hours part of a TimeSpan would restart at 2.
    /// </summary>
    [Theory]
    [InlineData(5, "00:00:05")]
    [InlineData(86399, "23:59:59")]
    [InlineData(93725, "26:02:05")]
    public void A_countdown_clock_always_shows_hours_and_runs_past_a_day(int seconds, string clock) =>
        Assert.Equal(clock, TimeSpan.FromSeconds(seconds).TimeSpanToStringClock());
}
