/*
 * Fills the credits page whenever it is enabled, and opens the studios' links.
 */
using Brindlecove.Framework.UI;

namespace BC.Veltrani.Ending;

/// <summary>The credits page of the settings, with links to the studios' games.</summary>
public sealed class ViewCreditsStatic : Component
{
    public required CreditsConfig _credits;
    public required Label _txtCreditsText;
    public required ScrollView _scroll;
    internal UIDefaultScreen? _creditsScreen;

    public void OnBrindlecoveClicked() => Links.Open(_credits.BrindlecoveGames);

    public void OnQuillfernClicked() => Links.Open(_credits.QuillfernGames);

    protected override void OnEnabled()
    {
        // One break ends each line and another ends the section, leaving one empty line between
        // sections unless an entry overrides the counts.
        _txtCreditsText.Text = _credits.GetCredits(0, 0, 1, 1, 1);
        _scroll.Position = 1;
    }
}
