/*
 * Checks the bookkeeping of collectibles without a running game, from the catalogue through
 * CollectiblesManager, which holds the amounts, to CollectiblesController, which serves a galaxy
 * and raises the save event. The helpers build a small catalogue, a controller with a galaxy
 * handed over, and a saved record. The tests then load, obtain and save, and compare amounts and
 * the events raised. Loading and obtaining are kept apart throughout: a loaded item is not
 * announced as new.
 */
using BC.Veltrani.Colletibles;
using BC.Veltrani.Galaxies;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Progression;

public sealed class CollectiblesModelTests : EngineTest
{
    /// <summary>
    /// The id "boot" gives the name "bootName" and the line "bootLine". Repeated ids pass through
    /// as they are, which the test of doubled ids needs, and one sprite serves all because no test
    /// here looks at the picture.
    /// </summary>
    private static CollectiblesConfig Catalogue(params string[] ids) =>
        new() { collectableCollection = [.. ids.Select(id => new CollectibleData(id, id + "Name", id + "Line", Sprite.Load("collectibles/lost-boot")))] };

    private static CollectiblesController Controller(CollectiblesConfig catalogue, string galaxy = "main")
    {
        var controller = new SceneObject("Collectibles").Add(new CollectiblesController());
        controller.Initialize();
        // The state gets its galaxy data before it is handed to the controller, which has no
        // catalogue until then.
        var state = new GalaxyState();
        state.AssignGalaxyData(new GalaxyData { galaxyId = galaxy, collectablesConfiguration = catalogue });
        controller.AddGalaxyState(state);
        return controller;
    }

    /// <summary>
    /// Doubled ids, empty ids and negative amounts go in unchanged, so that a test can offer a
    /// record that is partly unsound.
    /// </summary>
    private static CollectiblesInventorySave Record(params (string Id, int Amount)[] entries) =>
        new([.. entries.Select(entry => new CollectibleSave(entry.Id, entry.Amount))]);

    [Fact]
    public void A_record_loads_what_is_sound_keeps_what_it_does_not_know_and_a_second_load_adds_only_what_is_missing()
    {
        var catalogue = Catalogue("boot", "cloud", "snail");
        var manager = new CollectiblesManager(catalogue);
        var unlocked = new List<string>();
        var (updated, added) = (new List<string>(), 0);
        catalogue.ItemUnlocked += unlocked.Add;
        manager.OnCollectableUpdated += (id, amount) => updated.Add($"{id} {amount}");
        manager.OnCollectibleAdded += (_, _) => added++;

        // The first "cloud" wins with 3 and the later 9 is passed over. The empty id and the
        // negative amount are dropped, while "comet" is kept although the catalogue does not list
        // it.
        manager.Load(Record(("cloud", 3), ("comet", 1), ("cloud", 9), ("", 1), ("boot", -2)));
        // "cloud" is already held, so its 1 changes nothing and raises no event; "snail" is the
        // sole addition.
        manager.Load(Record(("cloud", 1), ("snail", 2)));

        Assert.Equal(["cloud 3", "comet 1", "snail 2"], updated);
        Assert.Equal(["cloud", "snail"], unlocked);
        Assert.Equal(0, added);
        Assert.Equal([("cloud", 3), ("comet", 1), ("snail", 2)], manager.Inventory.Select(entry => (entry.Key, entry.Value)));
        // The catalogue answers 0 for "comet", an id it does not list, while the manager still
        // holds 1 of it.
        Assert.Equal((0, 3, 0), (catalogue.GetItemAmount("boot"), catalogue.GetItemAmount("cloud"), catalogue.GetItemAmount("comet")));
    }

    [Fact]
    public void Obtaining_an_item_tells_once_that_it_is_new_and_each_later_view_counts_one_more()
    {
        var catalogue = Catalogue("boot", "cloud");
        var manager = new CollectiblesManager(catalogue);
        manager.Load(Record(("cloud", 0)));
        var added = new List<string>();
        manager.OnCollectibleAdded += (id, amount) => added.Add($"{id} {amount}");

        manager.AddCollectable("boot");
        manager.AddCollectable("boot");
        manager.AddCollectable("boot");
        // An entry of amount 0 owned nothing, so obtaining it is news too.
        manager.AddCollectable("cloud");

        Assert.Equal(["boot 1", "cloud 1"], added);
        // "boot" was obtained three times and "cloud" went from 0 to 1, so the count over all is 3
        // + 1 = 4, while two different items are unlocked.
        Assert.Equal((3, 4), (manager.GetCollectibleAmount("boot"), manager.GetCollectiblesCount()));
        Assert.Equal(2, catalogue.GetTotalUnlockedCollectiblesCount());
    }

    [Fact]
    public void A_catalogue_that_lists_an_id_twice_keeps_it_once_and_an_unstarted_one_owns_nothing()
    {
        var catalogue = Catalogue("boot", "boot", "cloud");
        // Asking before Initialize must give 0 rather than fail, since the states by id are not
        // yet filled.
        Assert.Equal(0, catalogue.GetItemAmount("boot"));

        catalogue.Initialize();

        Assert.Equal(["boot", "cloud"], catalogue.CollectibleStates.Keys);
    }

    [Fact]
    public void The_random_pick_gives_only_unowned_items_the_same_within_a_second_and_none_once_all_are_owned()
    {
        var catalogue = Catalogue("boot", "cloud", "snail", "saucer");
        var controller = Controller(catalogue);
        controller.Load("main", Record(("boot", 2), ("snail", 1)));

        // With "boot" and "snail" owned, two candidates remain. The second call follows at once
        // and must return the same object, not roll again.
        var first = catalogue.GetRandomCollectable(controller);
        Assert.Contains(first!.Id, new[] { "cloud", "saucer" });
        Assert.Same(first, catalogue.GetRandomCollectable(controller));
        // The first collectible is simply entry 0 of the list, even though "boot" is already
        // owned.
        Assert.Same(catalogue.collectableCollection[0], catalogue.GetFirstcollectable(controller));

        controller.AddCollectable("cloud");
        controller.AddCollectable("saucer");
        Assert.Null(catalogue.GetRandomCollectable(controller));
        Assert.False(controller.AreCollectiblesAvailable);

        // An empty catalogue must give null and false, just as a fully owned one has no pick left.
        var empty = Catalogue();
        var none = Controller(empty);
        Assert.Equal((null, null, false), (empty.GetRandomCollectable(none), empty.GetFirstcollectable(none), none.AreCollectiblesAvailable));
    }

    [Fact]
    public void The_controller_tells_each_change_once_however_often_its_galaxy_is_loaded_and_saves_in_the_order_obtained()
    {
        var controller = Controller(Catalogue("boot", "cloud", "snail", "saucer"));
        var (updates, unlocks) = (0, new List<string>());
        var saved = new List<(string Galaxy, CollectiblesInventorySave Record)>();
        controller.OnUpdateCollectilbe += (_, _) => updates++;
        controller.OnCollectibleUnlocked += (id, _) => unlocks.Add(id);
        controller.OnSave += (galaxy, record) => saved.Add((galaxy, record));

        // This save comes before any load, so its record must be empty and must stay so when items
        // arrive later.
        controller.Save();
        controller.Load("main", Record(("snail", 2), ("boot", 1), ("cloud", 5)));
        controller.Load("main", Record(("snail", 2)));
        // Three loaded entries make three updates; the repeated "snail" adds none, and loading
        // unlocks nothing.
        Assert.Equal((3, 0), (updates, unlocks.Count));

        controller.AddCollectable("saucer");
        controller.AddCollectable("boot");
        controller.Save();

        Assert.Equal((5, "saucer"), (updates, unlocks.Single()));
        Assert.True(saved.TrueForAll(entry => entry.Galaxy == "main"));
        Assert.Empty(saved[0].Record.Inventory);
        // Another "boot" raises its amount to 2 but leaves it in second place, and the new
        // "saucer" goes last. The amounts add up to 2 + 2 + 5 + 1 = 10.
        Assert.Equal([("snail", 2), ("boot", 2), ("cloud", 5), ("saucer", 1)], saved[1].Record.Inventory.Select(entry => (entry.Id, entry.Amount)));
        Assert.Equal(10, controller.CollectiblesCount);
    }

    [Fact]
    public void Before_a_galaxy_is_handed_over_the_controller_holds_nothing_and_obtains_nothing()
    {
        var controller = new SceneObject("Collectibles").Add(new CollectiblesController());
        controller.Initialize();
        // Without a galaxy the calls below may report an exception, which must not fail the test
        // by itself; what counts is the state afterwards.
        Host.FailsOnException = false;

        controller.AddCollectable("boot");
        controller.Save();

        Assert.Equal((null, false, 0, 0), (controller.CurrentConfig, controller.AreCollectiblesAvailable, controller.CollectiblesCount, controller.GetCollectibleAmount("boot")));
        Assert.Same(controller, Run.Shared<GameReferences>().CollectiblesController);
    }
}
