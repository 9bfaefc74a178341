/*
 * Builds the offerwall's list as a tree of scene objects, with one row for each offer. Completed
 * offers are looked up while the tree is built, so a row does not change while the sheet is open.
 * The back key, the close button and the callback handed to take all end in Close.
 */
using static Veltrani.Providers.Sheet;

namespace Veltrani.Providers;

/// <summary>The local offerwall's list of offers.</summary>
internal sealed class OfferwallSheet(Action dismissed) : Component
{
    /// <param name="take">Called with the chosen offer, and a way to close the sheet.</param>
    public static void Show(IReadOnlySet<string> completed, Action<Offer, Action> take, Action dismissed) => Scene.Build(() =>
    {
        // Created before the tree because the buttons need its Close; attaching it to the opened
        // object below makes that whole object the one Close destroys.
        var sheet = new OfferwallSheet(dismissed);
        var isAllDone = Offer.All.All(offer => completed.Contains(offer.Id));
        var panel = Panel(Cream, 36).Sized(492, 0)
            .With(new ColumnLayout { Spacing = 12, Padding = new Vector2(20, 24), FitsHeight = true })
            .Holding(
                Picture("icons/offerwall", 104, 104),
                Heading("OfferwallTitle", 36, Ink),
                Text(isAllDone ? "OfferwallAllDone" : "OfferwallIntro", 20, Ink))
            .Holding(Offer.All.Select(offer => Row(offer, completed.Contains(offer.Id), () => take(offer, sheet.Close))))
            .Holding(
                Text("OfferwallHonest", 16, Ink.WithAlpha(0.7f)),
                CloseButton("CloseOfferwall", Violet, sheet.Close).At(Anchor.TopRight, -44, -44));
        Open("OfferwallSheet", Night.WithAlpha(0.85f), sheet.Close).With(sheet).Holding(panel);
    });

    /// <summary>
    /// A finished offer gets a check mark instead of a button, so it cannot be chosen again from
    /// the list.
    /// </summary>
    private static SceneObject Row(Offer offer, bool isDone, Action take) => Panel(Sand, 24).Sized(0, 96)
        .With(new RowLayout { Spacing = 10, Padding = new Vector2(12, 8) })
        .Holding(
            Picture(offer.Film.Art("icon"), 72, 72),
            new SceneObject("Words").Flexible().With(new ColumnLayout()).Holding(
                Heading(offer.Film.TitleKey, 20, Ink, TextAlignment.Left),
                Text(isDone ? "OfferwallDone" : "OfferwallWatch", 17, Ink.WithAlpha(0.75f), TextAlignment.Left)),
            isDone ? Picture("glyphs/check", 108, 40, Green) : PushButton($"Offer{offer.Id}", Prize(offer), take).Sized(108, 62));

    /// <summary>
    /// The 6 left free at the bottom matches the Edge of 6 that PushButton gives its box.
    /// </summary>
    private static SceneObject Prize(Offer offer) => new SceneObject("Prize").Stretched(bottom: 6).With(new RowLayout { Spacing = 4 }).Holding(
        new SceneObject("Gems").With(new Label { Text = $"+{offer.Gems}", Font = Font.Heading, FontSize = 26, Wraps = false }),
        Picture("icons/gem", 38, 38));

    private void Close()
    {
        // Destroyed before dismissed is called, so the listener hears of it only once the sheet is
        // on its way out.
        SceneObject.Destroy();
        dismissed();
    }
}
