/*
 * Shows a product's title and price in a sheet and reports the player's choice through one of two
 * callbacks. Show builds the panel, puts the component on the opened sheet, and wires the two
 * buttons and the sheet's own dismissal to it. Buy and Cancel meet in Close, which lets the first
 * answer through, removes the sheet and then runs the callback.
 */
using static Veltrani.Providers.Sheet;

namespace Veltrani.Providers;

/// <summary>The local store's question: buy this, for nothing, or not.</summary>
internal sealed class StoreSheet : Component
{
    private Action _buy = () => { };
    private Action _cancel = () => { };
    private bool _isAnswered;

    public static void Show(StoreProduct product, Action buy, Action cancel) => Scene.Build(() =>
    {
        // Made before the panel because the buttons and Open take its methods as callbacks; it
        // joins the scene through With(sheet) below.
        var sheet = new StoreSheet();
        sheet._buy = buy;
        sheet._cancel = cancel;
        var panel = Panel(Cream, 36).Sized(460, 0).At(Anchor.Center)
            .With(new ColumnLayout { Spacing = 14, Padding = new Vector2(24, 26), FitsHeight = true })
            .Holding(
                Heading("StoreSheetTitle", 30, Ink),
                Panel(Sand, 24).Sized(0, 0)
                    .With(new ColumnLayout { Spacing = 4, Padding = new Vector2(16, 14), FitsHeight = true })
                    .Holding(
                        Heading(product.Definition.TitleKey, 26, Ink),
                        Price(product)),
                Text("StoreSheetHonest", 18, Ink.WithAlpha(0.75f)),
                new SceneObject("Answers").Sized(0, 64).With(new RowLayout { Spacing = 14 }).Holding(
                    PushButton("StoreCancel", "StoreCancel", sheet.Cancel, Violet).Flexible(),
                    PushButton("StoreBuy", "StoreBuy", sheet.Buy).Flexible()));
        Open("StoreSheet", Night.WithAlpha(0.7f), sheet.Cancel).With(sheet).Holding(panel);
    });

    private static SceneObject Price(StoreProduct product) => new SceneObject("Price").Sized(0, 40).With(new Label
    {
        Text = product.Metadata.LocalizedPriceString,
        Font = Font.Heading,
        FontSize = 32,
        Color = Violet,
        Wraps = false,
    });

    private void Buy() => Close(_buy);

    private void Cancel() => Close(_cancel);

    // The sheet answers once, however many taps and back keys reach it.
    private void Close(Action answer)
    {
        if (_isAnswered)
            return;
        // Set before the callback runs, so an answer that leads back here is ignored.
        _isAnswered = true;
        // The sheet goes first, so whatever the answer opens does not find it still up.
        SceneObject.Destroy();
        answer();
    }
}
