using BC.Veltrani.Expeditions;
using Veltrani.Providers;

namespace Veltrani.Tools;

/// <summary>The expeditions screen in every state of its cards, the flags, the rocket's return, the rewards and the announcement.</summary>
internal sealed class ExpeditionsTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2);
        game.Economy.DepositPremiumCurrency(60);
        game.OpenExpeditions();
        visit.Picture("expeditions-locked");

        game.Tap("Unlock 0");
        game.Tap("Unlock 1");
        game.Wait(1.5);
        visit.Picture("expeditions-exploring");

        game.Tap("Close");
        game.Wait(3);
        visit.Picture("expeditions-flags");

        game.OpenExpeditions();
        game.Wait(game.Slots[0].CurrentExpedition!.Remainingtime.TotalSeconds - 4);
        visit.Picture("expeditions-countdown");
        game.WaitForReturn(0);
        visit.Picture("expeditions-returned");

        game.Tap("Claim 0");
        game.Wait(0.9);
        visit.Picture("expeditions-rocket-return");
        game.Wait(1.6);
        visit.Picture("expeditions-reward-gems");
        game.Tap("ExpeditionRewardCollect");

        game.WaitForReturn(0);
        game.Tap("Claim 0");
        game.Tap("ExpeditionSkip");
        game.Wait(0.6);
        visit.Picture("expeditions-reward-collectible");
        game.Tap("ExpeditionRewardCollect");
        game.LeaveRoom();
        // The second pad's rocket came back meanwhile; once it is opened, nothing waits.
        game.Claim(1);
        game.Tap("Close");
        game.Settle();
        visit.Picture("expeditions-badge-hidden");

        game.WaitForReturn(1);
        game.Wait(1);
        visit.Picture("expeditions-badge");

        // A longer trip may also be rushed by a video.
        game.OpenExpeditions();
        visit.Picture("expeditions-rush-video");
        game.Tap("Close");

        Run.Shared<LocalAdvertMediation>().IsUnavailable = true;
        game.OpenExpeditions();
        game.Wait(game.Slots[0].CurrentExpedition!.Remainingtime.TotalSeconds / 2);
        game.Economy.DepositPremiumCurrency(-game.PremiumCurrency);
        game.Wait(0.3);
        visit.Picture("expeditions-rush-unaffordable");

        // A record whose slot is open but empty, as an older game could leave it.
        game = visit.Start(0, 1);
        game.Host.Quit();
        game.WriteFile("ExpeditionsSave.json", new
        {
            main = new
            {
                CurrentExpeditions = Array.Empty<object>(),
                Slots = new[] { new { Id = ExpeditionsManager.SlotId(0), ExpeditionCount = 3, IsUnlocked = true, AdjustedRewardProbability = 10f } },
                Relationships = Array.Empty<object>(),
            },
        });
        game.Start();
        game.OpenExpeditions();
        visit.Picture("expeditions-available");

        game.Tap("Close");
        game.Find<ViewExpeditionsUnlocked>().ShowSequence();
        game.Wait(0.9);
        visit.Picture("expeditions-unlocked-rocket");
        game.Wait(1.5);
        visit.Picture("expeditions-unlocked-message");
    }
}
