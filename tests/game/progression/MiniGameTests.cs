/*
 * Plays the asteroid mini-game inside a running game and checks the ship's steering, the rocks'
 * flight, the counters on screen and the payment at the end of a run. The catch gathers in
 * MiniGameStats, whose events feed the counters, and is paid into the economy once when the run
 * ends, before the reward screen is collected. Some tests steer into real collisions, while others
 * set the collected totals directly to get exact sums. Most of the checks depend on how many
 * seconds or frames have passed, so the order of waits and reads matters.
 */
using System.Text.Json;
using BC.Veltrani.MiniGame;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class MiniGameTests
{
    private const string Screen = "MiniGameScreen";
    private const string RewardScreen = "CurrencyRewardScreen";

    [Fact]
    public void A_steered_run_catches_asteroids_through_real_contacts_and_pays_what_its_counters_showed()
    {
        using var game = TestGame.Returning([0, 0, 1, 2, 3, 4, 5]);
        game.OpenMiniGame();
        // Gems come often enough in this run that some are sure to be caught.
        game.Asteroids._hardCurrencyProbability = 0.3f;
        var perSecond = game.Economy.CurrentProductionPerSecond;
        var (shipContacts, softCatches, hardCatches) = (0, 0, 0);
        game.Ship._collisionListener.CollisionEnter += _ => shipContacts++;
        // The totals are also announced when they are reset to 0, so only totals above 0 count as
        // catches.
        game.MiniGameStats.SoftcurrencyChanged += total => softCatches += total > 0 ? 1 : 0;
        game.MiniGameStats.HardCurrencyChanged += total => hardCatches += total > 0 ? 1 : 0;

        // Steering stops half a second before the end, so that the balances can be read before the
        // payment. The wait of one second then carries the run past its end.
        game.SteerTowardsAsteroids(game.Find<MiniGameTimer>().SecondsLeft - 0.5);
        var (softBefore, hardBefore) = (game.SoftCurrency, game.PremiumCurrency);
        game.Wait(1);

        var (caughtSoft, caughtHard) = (game.MiniGameStats.SoftCurrencyCollected, game.MiniGameStats.HardCurrencyCollected);
        var view = game.Find<ViewMiniGameResources>();
        Assert.True(softCatches >= 15 && hardCatches >= 1, $"{softCatches} ordinary and {hardCatches} premium asteroids caught");
        // Each contact of the ship must give exactly one catch: neither a contact without pay nor
        // one rock paid twice.
        Assert.Equal(softCatches + hardCatches, shipContacts);
        // Each ordinary catch is worth a tenth of a second of production.
        Assert.Equal(softCatches * perSecond * 0.1, caughtSoft, tolerance: 1e-6 * caughtSoft);
        // A premium asteroid is worth exactly one gem.
        Assert.Equal(hardCatches, caughtHard);
        Assert.Equal((ViewMiniGameResources.SoftText(caughtSoft), ViewMiniGameResources.HardText(caughtHard)), (view._txtSoftCurrency.Text, view._txtHardCurrency.Text));

        // Paid at once; the balance also gains a second of production meanwhile.
        Assert.Equal(hardBefore + caughtHard, game.PremiumCurrency);
        // Production went on during the second between the two readings, so the balance may exceed
        // the catch by about one second's worth. The extra hundredth allows for frame rounding.
        Assert.Equal(softBefore + caughtSoft, game.SoftCurrency, tolerance: 1.01 * perSecond);
        Assert.False(game.Shows(Screen));

        game.Wait(1);
        Assert.True(game.Shows(RewardScreen));
        Assert.Contains(MassiveNumber.KiloFormat(caughtSoft), game.Texts());
        Assert.Contains(MassiveNumber.KiloFormat(caughtHard), game.Texts());
        // The catch is already in the balance here, so Collect may only close the screen and must
        // not pay again.
        var paid = game.PremiumCurrency;
        game.Tap("RewardCollect");
        game.Wait(2);
        Assert.Equal(paid, game.PremiumCurrency);
    }

    [Theory]
    [InlineData("timer")]
    [InlineData("close")]
    [InlineData("back")]
    [InlineData("close as time runs out")]
    [InlineData("quitting")]
    [InlineData("a welcome back on top")]
    public void A_run_pays_once_however_many_things_end_it(string ending)
    {
        using var game = TestGame.Returning([0, 0, 1]);
        game.OpenMiniGame();
        game.Wait(2);
        var before = game.PremiumCurrency;
        // A catch of 3 set by hand makes the expected payment exact, whatever the unsteered ship
        // does to ordinary rocks.
        game.MiniGameStats.HardCurrencyCollected = 3;
        // Other screens have a Close button too, so the search keeps to the one beside this run's
        // timer. The point is worked out beforehand because the last case presses it at a precise
        // moment.
        var close = TestGame.PointOf(Scene.FindAll<Button>().Single(button => button.Name == "Close" && button.SceneObject.IsWithin(game.Find<MiniGameTimer>().SceneObject.Parent!)).SceneObject);

        switch (ending)
        {
            case "timer": game.Wait(60); break;
            case "close": game.Tap("Close"); break;
            case "back": game.Back(); break;
            case "a welcome back on top": game.StayAway(TimeSpan.FromMinutes(30)); break;
            // Quitting in the middle of a run still pays, and the gems are there after the
            // restart. No reward screen follows, so the checks below do not apply.
            case "quitting":
                game.Restart();
                Assert.Equal(before + 3, game.PremiumCurrency);
                return;
            default:
                // The press lands 0.1 seconds before the end and the release 0.05 seconds after
                // it, so the button and the timer both try to end the same run.
                game.Wait(game.Find<MiniGameTimer>().SecondsLeft - 0.1);
                game.Host.Press(close);
                game.Wait(0.15);
                game.Host.Release(close);
                break;
        }

        game.Wait(2);
        Assert.False(game.Shows(Screen));
        Assert.True(game.Shows(RewardScreen));
        Assert.Equal(before + 3, game.PremiumCurrency);
        game.Tap("RewardCollect");
        // Only the case with the absence brings up the offline screen, and it has to go before the
        // next run can be opened.
        if (game.Shows("OfflineCollectorScreen"))
            game.Tap("OfflineCollectorCollect");

        // The next run pays only its own catch.
        game.OpenMiniGame();
        // The sum grows from 3 to 4. If the first catch were still in the counters or paid again,
        // it would be higher.
        game.MiniGameStats.HardCurrencyCollected = 1;
        game.Tap("Close");
        game.Wait(2);
        Assert.Equal(before + 4, game.PremiumCurrency);
    }

    [Fact]
    public void The_back_key_while_the_run_fades_in_ends_it_and_the_screen_closes_once_shown()
    {
        using var game = TestGame.Returning([0, 0, 1]);
        game.Tap("Options");
        // Tap and key go straight to the host with no wait between them, so that Escape arrives
        // while the screen is still fading in.
        game.Host.Tap(TestGame.PointOf(game.ReachableControls().Single(control => control.Name == "MiniGame").SceneObject));
        game.Host.PressKey(Key.Escape);

        game.Wait(2);
        Assert.False(game.Shows(Screen));
        // In so short a run the reward screen may or may not appear, depending on whether anything
        // was caught. Either way the player must end up at home.
        if (game.Shows(RewardScreen))
            game.Tap("RewardCollect");
        Assert.True(game.IsHome());
    }

    [Fact]
    public void A_video_on_the_reward_screen_pays_the_catch_once_more_and_saves()
    {
        using var game = TestGame.Returning([0, 0, 1]);
        var before = game.PremiumCurrency;
        game.OpenMiniGame();
        game.MiniGameStats.HardCurrencyCollected = 2;
        game.Tap("Close");
        game.Wait(2);

        game.Tap("RewardDouble");
        // The advert can be finished only after its running time, so the wait goes half a second
        // beyond it.
        game.Wait(HouseAdvert.Seconds + 0.5);
        game.Tap("FinishAdvert");
        game.Wait(1);

        Assert.False(game.Shows(RewardScreen));
        // Two gems were paid when the run ended and two more for the video, which makes 4.
        Assert.Equal(before + 4, game.PremiumCurrency);
        // The file is read from disk without quitting the game, which shows that the second
        // payment itself led to a save.
        var saved = JsonDocument.Parse(File.ReadAllText(game.PathOf("EconomySave.json"))).RootElement.GetProperty("main");
        Assert.Equal(before + 4, saved.GetProperty("PremiumResources").GetDouble());
    }

    /// <summary>After a run that caught, the next one's counters read nothing from its first frame, and then what it has caught.</summary>
    [Fact]
    public void A_run_after_a_catch_opens_its_counters_at_nothing()
    {
        using var game = TestGame.Returning([0, 0, 1, 2, 3, 4, 5]);
        game.OpenMiniGame();
        game.Asteroids._hardCurrencyProbability = 0.3f;
        game.SteerTowardsAsteroids(15);
        game.Tap("Close");
        game.Wait(2);
        game.Tap("RewardCollect");
        game.Wait(2);
        var view = game.Find<ViewMiniGameResources>();
        // The old catch must still stand in the counter here. With "0" already showing, the check
        // of the next run's first frame would prove nothing.
        Assert.NotEqual("0", view._txtSoftCurrency.Text);

        game.Tap("Options");
        game.Host.Tap(TestGame.PointOf(game.ReachableControls().First(static control => control.Name == "MiniGame").SceneObject));
        var shown = new List<string>();
        // Stepping frame by frame catches a stale number that shows for one frame only, which a
        // longer wait would miss. Frames before the screen appears are left out.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            if (game.Shows(Screen))
                shown.Add($"{view._txtSoftCurrency.Text} {view._txtHardCurrency.Text}");
        }

        Assert.Equal("0 0", shown[0]);
        // The last frame must match the live totals, so the counters do not merely stay at zero.
        Assert.Equal($"{ViewMiniGameResources.SoftText(game.MiniGameStats.SoftCurrencyCollected)} {ViewMiniGameResources.HardText(game.MiniGameStats.HardCurrencyCollected)}", shown[^1]);
    }

    [Fact]
    public void Each_run_starts_from_nothing_and_once_played_the_mini_game_is_remembered_across_restarts()
    {
        using var game = TestGame.Returning([0, 0, 1]);
        // The setting must be absent at first, or finding it after the restart would prove
        // nothing.
        Assert.False(StoredSettings.Has(MiniGameStats.OpenedSetting));
        game.OpenMiniGame();
        game.MiniGameStats.SoftCurrencyCollected = 50;
        game.MiniGameStats.HardCurrencyCollected = 2;
        game.Tap("Close");
        game.Wait(2);
        game.Tap("RewardCollect");
        // The handlers are added after the first run, so they hear only the second one open. Both
        // totals must be reset before the start is announced, so that whoever listens for the
        // start finds them at zero.
        var heard = new List<string>();
        game.MiniGameStats.SoftcurrencyChanged += total => heard.Add($"soft {total}");
        game.MiniGameStats.HardCurrencyChanged += total => heard.Add($"hard {total}");
        game.MiniGameStats.MiniGameStarted += _ => heard.Add("started");

        game.OpenMiniGame();

        Assert.Equal(["soft 0", "hard 0", "started"], heard);
        Assert.Equal(["0", "0"], [game.Find<ViewMiniGameResources>()._txtSoftCurrency.Text, game.Find<ViewMiniGameResources>()._txtHardCurrency.Text]);
        game.Restart();
        Assert.True(StoredSettings.Has(MiniGameStats.OpenedSetting));
    }

    [Fact]
    public void Holding_either_half_turns_the_ship_its_way_and_a_finger_on_the_close_button_steers_nothing()
    {
        using var game = TestGame.Returning([0]);
        game.OpenMiniGame();
        var (ship, pivot) = (game.Ship, game.Ship._rotator);
        var top = ship._rotationSpeed;

        var from = pivot.LocalRotation;
        game.Host.Press(TestGame.RightHalf);
        game.Wait(1.05);
        // The right half turns the ship in the negative direction, the left half in the positive.
        Assert.Equal(-top, ship.CurrentRotationSpeed);
        // The speed climbs evenly to the top in about a second, so the angle is less than speed
        // times time: 0.5 of top while speeding up, plus 0.05 at full speed, gives 0.55.
        Assert.InRange(from - pivot.LocalRotation, 0.45f * top, 0.6f * top);
        game.Host.Release(TestGame.RightHalf);
        // From top speed the ship needs top / _decayRate seconds to stop. After half of that about
        // half the speed is left, and after 1.1 times that it must be exactly 0, without swinging
        // the other way.
        game.Wait(0.5 * top / ship._decayRate);
        Assert.InRange(ship.CurrentRotationSpeed, -0.55f * top, -0.4f * top);
        game.Wait(0.6 * top / ship._decayRate);
        Assert.Equal(0, ship.CurrentRotationSpeed);

        game.Hold(TestGame.LeftHalf, 0.5);
        Assert.InRange(ship.CurrentRotationSpeed, 0.45f * top, 0.55f * top);
        game.Wait(1);

        var close = Scene.FindAll<Button>().Single(button => button.Name == "Close" && button.IsActiveAndEnabled).SceneObject;
        var turned = pivot.LocalRotation;
        game.Host.Press(TestGame.PointOf(close));
        game.Wait(1);
        // The finger is released away from the button, so the press does not count as a click and
        // the run goes on.
        game.Host.Release(TestGame.LeftHalf);
        Assert.Equal((0f, turned), (ship.CurrentRotationSpeed, pivot.LocalRotation));
        Assert.True(game.MiniGame.IsRunning);
    }

    [Fact]
    public void The_rocks_of_a_run_fly_in_each_at_a_turn_of_its_own_the_fresh_ones_and_those_back_from_the_pool()
    {
        using var game = TestGame.Returning([0, 0, 1]);
        game.OpenMiniGame();
        // Without premium rocks every newcomer is an ordinary one, so the turns compared belong to
        // the same kind.
        game.Asteroids._hardCurrencyProbability = 0;
        // The turn each rock had when last in flight, and the turns at which rocks came in.
        var left = new Dictionary<MiniGameAsteroid, float>();
        var (fresh, returns) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            // The rocks in flight are noted before the frame, so any active afterwards but not in
            // this list came in during that frame.
            var flying = game.Asteroids.CreatedAsteroids.Where(rock => rock.SceneObject.IsActive).ToList();
            game.Host.Wait(HeadlessHost.FrameSeconds);
            foreach (var rock in game.Asteroids.CreatedAsteroids.Where(rock => rock.SceneObject.IsActive && !flying.Contains(rock)))
            {
                var turn = Turn(rock);
                // A rock seen before has come back from the pool, and what counts is how far its
                // turn differs from the one it left with. An unknown rock is new and gives its
                // turn as it is.
                if (left.TryGetValue(rock, out var before))
                    returns.Add(Math.Abs(turn - before));
                else
                    fresh.Add(turn);
            }
            // This also covers rocks that left flight in this very frame, so the value kept is
            // their last turn.
            foreach (var rock in flying)
                left[rock] = Turn(rock);
        }

        Assert.True(fresh.Count >= 3 && returns.Count >= 10, $"{fresh.Count} new rocks and {returns.Count} from the pool");
        // If all new rocks shared one turn, the spread would be 0. Likewise, a pooled rock that
        // kept its old turn would differ by 0 in the next check.
        Assert.True(fresh.Max() - fresh.Min() > 20, $"new rocks came in at {string.Join(", ", fresh)}");
        Assert.True(returns.Max() > 30, $"rocks from the pool came in turned by {string.Join(", ", returns)}");

        // The turn is read from the child that draws the rock, not from the rock's own object.
        static float Turn(MiniGameAsteroid rock) => rock.SceneObject.GetInChildren<SpriteRenderer>()!.SceneObject.LocalRotation;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_premium_asteroid_bounces_off_the_planet_and_explodes_a_second_later_unless_the_ship_catches_it(bool caught)
    {
        using var game = TestGame.Returning([0, 0, 1]);
        game.OpenMiniGame();
        var spawner = game.Asteroids;
        // Spawning is stopped and the rocks in flight are hidden, so that nothing but the gem
        // placed below can hit the planet or the ship.
        spawner.StopAllRoutines();
        foreach (var asteroid in spawner.CreatedAsteroids)
            asteroid.SceneObject.IsActive = false;
        var centre = spawner._objectToRotate.Position;
        var gem = spawner._specialAsteroids[0].Instantiate<MiniGameAsteroid>(spawner._asteroidsParent);
        gem.SceneObject.Position = centre + new Vector2(3, 0);
        // The gem starts 3 units to the right of the centre and flies left, straight at the
        // planet. The spawner's own handler is passed in, so hits have their usual effects.
        gem.Initialize(2, -Vector2.UnitX, spawner.OnAsteroidCollided);

        game.Host.Wait(1.05);
        Assert.True(gem.HasHit);
        // After the bounce the gem drifts outwards at 0.6, slower than the 2 it came in with,
        // while Direction still holds the way it flew in.
        Assert.Equal(new Vector2(0.6f, 0), gem.Velocity);
        Assert.Same(spawner._sadFace, spawner._planetFace.Sprite);
        Assert.Equal(-Vector2.UnitX, gem.Direction);
        // Turning the pivot by -90 puts the ship in the way of the gem as it drifts back out.
        if (caught)
            game.Ship._rotator.LocalRotation = -90;
        // More than a second passes, so a gem that was not caught has exploded. It is inactive
        // either way, and only the gem count and the explosion tell the two cases apart.
        game.Host.Wait(1.1);

        Assert.False(gem.SceneObject.IsActive);
        Assert.Equal(caught ? 1 : 0, game.MiniGameStats.HardCurrencyCollected);
        Assert.Equal(!caught, Scene.FindAll<ParticleEmitter>().Exists(particles => particles.Name == "Explosion"));
    }

    /// <summary>
    /// From ten thousand on the text has four digits and a suffix: 12500 becomes 12.50k and 2500000
    /// becomes 2.500M.
    /// </summary>
    [Theory]
    [InlineData(9999.5, "9999.5")]
    [InlineData(12500, "12.50k")]
    [InlineData(2500000, "2.500M")]
    public void The_catch_keeps_its_decimals_up_to_ten_thousand_and_takes_suffixes_above(double total, string shown) =>
        Assert.Equal(shown, ViewMiniGameResources.SoftText(total));
}
