/*
 * Lays one hint in a box where it needs two lines, and compares their widths when centred and when
 * aligned to the left.
 */
namespace Veltrani.Tests.Engine;

public sealed class TextTests : EngineTest
{
    private const string Hint = "Critters come in shells. Tap this one open!";

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0f, false)]
    public void A_centred_text_shares_its_words_fairly_between_its_lines(float alignment, bool isBalanced)
    {
        var block = new TextBlock();
        block.Set(Hint, Font.Body, isRich: false);
        var style = new TextBlock.Style(new Vector2(440, 100), 24, 24, Wraps: true, new Vector2(alignment, 0), int.MaxValue);

        block.Lay(style);

        Assert.Equal(2, block.Lines.Count);
        // Widths are in multiples of the font size, hence the factor of 24 when the first is
        // compared with the box's 440.
        var (first, last) = (block.Lines[0].Width, block.Lines[1].Width);
        Assert.Equal(isBalanced, last > first * 0.6f);
        Assert.True(first * 24 <= 440, "A line runs out of its box.");
        block.Release();
    }
}
