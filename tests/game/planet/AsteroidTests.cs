/*
 * Tests asteroids from their pool to their explosion and return. The constructor sets up touch
 * input, timers, effects and a spawner with one kind of rock. Placed then takes an asteroid from
 * the pool, recycles it with that data and attaches it to a slot in the middle of the view, where
 * taps reach it. Taps and building hits wear it down separately, and both end in the same reward
 * and explosion.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Gameplay;
using Brindlecove.Veltrani.Types;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class AsteroidTests : EngineTest
{
    private static readonly Vector2 Centre = View.Size / 2;

    private readonly AsteroidData _rock;
    private readonly AsteroidSpawner _spawner;

    public AsteroidTests()
    {
        var taps = new TapInput();
        Canvas.Create("Touches", 0).With(new TouchArea()).With(taps).Add(new InputManager { _tapInput = taps, _dragInput = new DragInput() });
        new SceneObject("Timers").Add(new TimerEventsManager());
        // The template's callback writes "boom" each time an explosion is made, so Heard shows
        // when and how often that happens.
        new SceneObject("Effects").Add(new AttackEffects { explosionTemplate = new Template("Explosion", _ => Heard.Add("boom")) });
        _rock = new AsteroidData
        {
            Id = 0,
            Variations = [Sprite.Load("fx/sparkle"), Sprite.Load("fx/glow")],
            Reward = RewardType.PremiumAsteroidHit,
            ReSpawnTime = 30,
            Template = new Template("Rock", rock =>
            {
                rock.Add(new CircleCollider { Radius = 0.5f });
                // Three building hits destroy the rock. Taps do not use this number, as the test
                // with ten taps shows.
                rock.Add(new Asteroid { spriteRenderer = rock.Add(new SpriteRenderer()), buildingHp = 3 });
            }),
        };
        _spawner = new SceneObject("Asteroids").Add(new AsteroidSpawner { spawningAsteroids = [new() { asteroid = _rock, Amount = 2 }] });
    }

    [Fact]
    public void The_spawner_makes_each_kind_ahead_switched_off_and_hands_out_pooled_ones_before_making_more()
    {
        _spawner.SpawnAsteroids();

        var made = _spawner.AsteroidsOfType(0);
        Assert.Equal(["Asteroid_0", "Asteroid_1"], made.Select(static asteroid => asteroid.Name));
        Assert.All(made, asteroid => Assert.InRange(asteroid.SceneObject.LocalScale.X, 0.5f, 1f));
        Assert.All(made, asteroid => Assert.False(asteroid.SceneObject.IsActive));
        Assert.All(made, asteroid => Assert.Same(_spawner, asteroid.Owner));
        // Two asteroids were made ahead, so the first two requests reuse them and the third has to
        // make Asteroid_2.
        Assert.Equal(
            ["Asteroid_0", "Asteroid_1", "Asteroid_2"],
            Enumerable.Range(0, 3).Select(_ => _spawner.GetAsteroidFromPool(0).Name));
        Assert.Equal(3, _spawner.AsteroidsOfType(0).Count);
        // Once handed out, an asteroid no longer counts as being in the pool, whether it was made
        // ahead or on request.
        Assert.All(_spawner.AsteroidsOfType(0), asteroid => Assert.False(asteroid.InPool));
    }

    [Fact]
    public void An_asteroid_in_a_slot_is_hit_by_every_tap_blows_up_on_the_tenth_and_comes_back_whole_after_its_respawn_time()
    {
        var asteroid = Placed();
        asteroid.OnHit += (reward, _) => Heard.Add(reward.ToString());

        for (var tap = 0; tap < 10; tap++)
            Host.Tap(Centre);

        // All ten taps pay the reward, the last one included, and only the tenth sets off the
        // explosion.
        AssertHeard([.. Enumerable.Repeat("PremiumAsteroidHit", 10), "boom"]);
        Assert.False(asteroid.SceneObject.IsActive);
        Host.Tap(Centre);
        // While the asteroid is gone, neither a tap nor a building hit may pay out or explode
        // again.
        asteroid.BuildingHit();
        AssertHeard();

        // The respawn time is 30 seconds: after 29 it is still away, and after 30.5 it is back.
        Host.Wait(29, frameSeconds: 0.5f);
        Assert.False(asteroid.SceneObject.IsActive);
        Host.Wait(1.5, frameSeconds: 0.5f);
        Assert.True(asteroid.SceneObject.IsActive && asteroid.IsAlive());
        // A single tap pays again without an explosion, so the earlier ten taps have been
        // forgotten.
        Host.Tap(Centre);
        AssertHeard("PremiumAsteroidHit");
    }

    [Fact]
    public void Buildings_blow_it_up_when_their_hits_run_out_and_it_turns_as_set()
    {
        var asteroid = Placed();
        asteroid.invertedRotation = true;
        asteroid.OnHit += (reward, _) => Heard.Add(reward.ToString());

        asteroid.BuildingHit();
        asteroid.BuildingHit();
        // Unlike taps, building hits pay nothing until the last one.
        AssertHeard();
        var turned = asteroid.SceneObject.LocalRotation;
        Host.Step(0.5f);
        // A speed of 40 degrees a second over half a second makes 20, subtracted because the
        // rotation is inverted.
        Assert.Equal(turned - 20, asteroid.SceneObject.LocalRotation, tolerance: 0.01);

        asteroid.BuildingHit();
        AssertHeard("PremiumAsteroidHit", "boom");
        Assert.False(asteroid.IsAlive());
    }

    private Asteroid Placed()
    {
        // Nothing has been spawned ahead in the tests that use this, so the pool has to make the
        // asteroid on request.
        var asteroid = _spawner.GetAsteroidFromPool(0);
        asteroid.Recycle(_rock, rotationSpeed: 40, orderInLayer: 3);
        new SceneObject("Slot").Add(new EntitySlot()).AttachEntity(asteroid);
        // The slot stands at the origin and the asteroid must sit exactly on it, because the tests
        // tap the centre of the view.
        Assert.Equal(Vector2.Zero, asteroid.SceneObject.Position);
        Assert.Contains(asteroid.spriteRenderer!.Sprite, _rock.Variations);
        Host.Step();
        return asteroid;
    }
}
