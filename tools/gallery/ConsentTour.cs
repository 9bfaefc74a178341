/*
 * Pictures the consent screens in three separate games: a new player's way through notice, age
 * gate and form, the privacy policy, and the form brought back later.
 */
using BC.Veltrani.Consent;

namespace Veltrani.Tools;

internal sealed class ConsentTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.StartNew();
        visit.Picture("consent-notice");
        game.Tap("GdprOk");
        visit.Picture("consent-age-gate");
        game.ChooseAge(65);
        visit.Picture("consent-age-gate-oldest");
        game.ChooseAge(34);
        visit.Picture("consent-age-gate-chosen");
        game.Tap("AgeGateOk");
        game.Wait(1.6);
        visit.Picture("consent-form");

        // Needs another new game, as the first has already passed the notice and the age gate.
        game = visit.StartNew();
        game.Tap("GdprOk");
        game.Find<IntroController>().OpenPrivacyPolicy();
        game.Settle();
        visit.Picture("consent-privacy");

        // A player who answered sees the answer marked when the privacy options bring the form back.
        game = visit.Start();
        Veltrani.Providers.Provider.ConsentForm.ShowPrivacyOptions(_ => { });
        game.Settle();
        visit.Picture("consent-privacy-options");
    }
}
