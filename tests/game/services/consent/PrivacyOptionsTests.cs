/*
 * Runs a small scene of its own, with little more than the privacy options button, to see when
 * that button appears and what a new answer stores. The scene is started twice: the button is
 * missing for a fresh player and there once settings have been written between the two starts.
 */
using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class PrivacyOptionsTests
{
    [Fact]
    public void The_privacy_options_show_once_the_form_is_answered_and_a_new_answer_replaces_the_old()
    {
        using var game = new TestGame();
        game.Host.Start(new GameDefinition(Options));
        game.Host.Step();
        Assert.False(game.Shows("PrivacyOptions"));

        game.WriteSettings([]);
        game.Host.Quit();
        game.Host.Start(new GameDefinition(Options));
        game.Host.Step();
        game.Tap("PrivacyOptions");
        Assert.True(game.Shows("ConsentSheet"));
        game.Tap("ConsentAllow");

        Assert.False(game.Shows("ConsentSheet"));
        // The stored string is "2~" followed by the partners that Options sets.
        Assert.Equal("2~" + AdsManager.ConsentVendor, StoredSettings.GetString(LocalConsentForm.ConsentStringSetting));
        Assert.True(Run.Shared<LocalConsentForm>().AllowsPersonalisedAdverts);
    }

    /// <summary>
    /// The partners are set before the button is made, so the form already knows whom an answer is
    /// for.
    /// </summary>
    private static void Options()
    {
        new SceneObject("Camera").Add(new Camera());
        new SceneObject("Screen stack").Add(new Brindlecove.Framework.UI.UIController());
        AudioRecipe.Build();
        Run.Shared<LocalConsentForm>().Partners = AdsManager.ConsentVendor;
        var kit = new Kit();
        kit.Layer(0).Holding(ConsentScene.PrivacyOptionsButton(kit).Sized(300, Kit.ButtonHeight).At(Anchor.Center));
    }
}
