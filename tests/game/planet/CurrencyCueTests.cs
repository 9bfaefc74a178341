/*
 * Follows a currency grant from the shared connector through the mediator to the flying coins,
 * their arrival events and their sounds. The connector does nothing until a mediator has been
 * added and has run a frame, which is what AddMediator arranges. The economy is credited at once,
 * while the coins land later, so the tests check the balance before waiting and the arrivals after
 * it. The constructor builds the economy, two counters and the cue that all tests share, and
 * counts arrivals per currency.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using Fennick.CurrencyCue;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class CurrencyCueTests : EngineTest
{
    private readonly EconomyController economy;
    private readonly AddCurrencyConnector connector;
    private readonly Sound softSound = new("coin");
    private readonly Sound hardSound = new("gem");
    private readonly SceneObject softCounter;
    private int softArrivals;
    private int hardArrivals;

    public CurrencyCueTests()
    {
        connector = Run.Shared<AddCurrencyConnector>();
        var arrivals = Run.Shared<CurrencyArrivals>();
        var galaxy = new GalaxyState();
        galaxy.AssignGalaxyData(GalaxyContent.Load());
        economy = new SceneObject("Economy").Add(new EconomyController());
        economy.Initialize();
        economy.AddGalaxyState(galaxy);
        // Starts at 100 coins and 10 gems with no time away and no producers, so a change in the
        // balance can come from a grant alone.
        economy.Load("main", new EconomySave("main", "1", 100, 10, TimeSpan.Zero, 0, Time.UtcNow));

        var canvas = Canvas.Create("Coins", 0);
        softCounter = canvas.AddChild("Soft counter").Sized(10, 10).At(Anchor.TopLeft, 100, -40);
        arrivals.Soft.OnInvoked += () => softArrivals++;
        arrivals.Hard.OnInvoked += () => hardArrivals++;
        Cue = new SceneObject("Cue").Add(new VisualCueUI
        {
            softCurrencyTemplate = Coin("Soft coin"),
            premiumCurrencyTemplate = Coin("Hard coin"),
            softCurrencyPosition = softCounter,
            premiumCurrencyPosition = canvas.AddChild("Hard counter").Sized(10, 10).At(Anchor.TopRight, -100, -40),
            cueParent = canvas,
        });
    }

    private VisualCueUI Cue { get; }

    /// <summary>
    /// Columns are the amount, whether to deposit it, the coins expected and the sum deposited.
    /// Coins are the amount rounded to the nearest whole with halves going to the even number, so
    /// 3.5 gives 4 but 2.5 gives 2, capped at 10. An amount of 0.4 flies no coin yet is still
    /// deposited, and negative or non-finite amounts do nothing.
    /// </summary>
    public static TheoryData<double, bool, int, double> Grants => new()
    {
        { 3.5, true, 4, 3.5 },
        { 2.5, true, 2, 2.5 },
        { 1e12, true, 10, 1e12 },
        { 0.4, true, 0, 0.4 },
        { 7, false, 7, 0 },
        { -5, true, 0, 0 },
        { double.NaN, true, 0, 0 },
        { double.PositiveInfinity, true, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_grant_flies_and_sounds_a_coin_for_each_whole_unit_up_to_ten_and_deposits_the_exact_amount(
        double amount, bool addToEconomy, int coins, double deposited)
    {
        AddMediator();

        connector.AddCurrency(amount, Vector2.Zero, addToEconomy, CurrencyType.Soft);
        connector.AddCurrency(amount, Vector2.Zero, addToEconomy, CurrencyType.Hard);

        Assert.Equal((100 + deposited, 10 + deposited), (economy.CurrentSoftCurrency, economy.CurrentPremiumCurrency));
        Host.Wait(0.6);
        // After 0.6 seconds nothing has landed or sounded although the balance has already
        // changed; after 2.4 seconds all coins have.
        Assert.Equal((0, 0, 0, 0), (softArrivals, hardArrivals, softSound.Played, hardSound.Played));
        Host.Wait(1.8);
        Assert.Equal((coins, coins, coins, coins), (softArrivals, hardArrivals, softSound.Played, hardSound.Played));
    }

    [Fact]
    public void Without_a_mediator_a_grant_does_nothing_at_all()
    {
        connector.AddCurrency(50, Vector2.Zero, addToEconomy: true, CurrencyType.Soft);
        // The mediator exists here but has not run a frame, so it is not listening yet. The wait
        // below does start it, and shows that earlier grants are not kept for later.
        AddMediator(start: false);
        connector.AddCurrency(50, Vector2.Zero, addToEconomy: true, CurrencyType.Soft);
        Host.Wait(2);

        Assert.Equal(100, economy.CurrentSoftCurrency);
        Assert.Equal((0, 0), (softArrivals, softSound.Played));
    }

    [Fact]
    public void Coins_follow_a_moving_counter_and_are_reused_once_landed()
    {
        AddMediator();
        connector.AddCurrency(3, Vector2.Zero, addToEconomy: false, CurrencyType.Soft);
        Host.Wait(0.4);
        // The counter moves in mid-flight, so coins that had fixed their target at the start would
        // end 200 units away from it.
        softCounter.Rect.AnchoredPosition += new Vector2(200, 0);
        Host.Wait(0.55);
        var coins = Cue.cueParent.Children.Where(child => child.Name.StartsWith("Soft coin", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, coins.Count);
        Assert.All(coins, coin => AssertNear(softCounter.Position, coin.Position, 0.05f));

        Host.Wait(1);
        connector.AddCurrency(2, Vector2.Zero, addToEconomy: false, CurrencyType.Soft);
        Host.Wait(0.1);
        // Landed coins stay under the parent as inactive children. The second grant needs two and
        // takes them from the three there, so the total stays at 3 with 2 active.
        Assert.Equal(3, Cue.cueParent.Children.Count(child => child.Name.StartsWith("Soft coin", StringComparison.Ordinal)));
        Assert.Equal(2, Cue.cueParent.Children.Count(child => child.Name.StartsWith("Soft coin", StringComparison.Ordinal) && child.IsActive));
    }

    [Fact]
    public void A_coin_sets_off_where_its_origin_shows_also_in_the_frame_in_which_the_camera_moved_to_another_planet()
    {
        AddMediator();
        (Cue.dispersion, Cue.speedCurve) = (0, Ease.InCubic);
        Camera.Main.SceneObject.Position = new Vector2(6, 2);
        connector.AddCurrency(1, new Vector2(7, 1.5f), addToEconomy: false, CurrencyType.Soft);
        Host.Step();

        var coin = Assert.Single(Cue.cueParent.Children, child => child.Name.StartsWith("Soft coin", StringComparison.Ordinal) && child.IsActive);
        AssertNear(new Vector2(7, 1.5f), coin.Position, 0.01f);
    }

    /// <summary>
    /// Running one frame is what makes the mediator ready for grants; pass false to leave it added
    /// but not started.
    /// </summary>
    private void AddMediator(bool start = true)
    {
        new SceneObject("Mediator").Add(new AddCurrencyMediator { visualCueUI = Cue, _softCoinSfx = softSound, _premiumCoinSfx = hardSound });
        if (start)
            Host.Step();
    }

    private static Template Coin(string name) => new(name, coin => coin.Sized(20, 20).With(new Image()).AddChild("Shine").With(new Image()));

    /// <summary>
    /// Counts how often it is played instead of making a sound. The events have empty accessors
    /// because nothing here raises them, so subscribers are not kept.
    /// </summary>
    private sealed class Sound(string name) : IAudioEmitter
    {
        public event Action? OnSoundEmmited { add { } remove { } }
        public event Action? OnSoundMuted { add { } remove { } }

        public int Played { get; private set; }
        public AudioData? AudioData => null;

        public void EmmitAudio() => Played++;
        public void MuteAudio(bool mute) { }

        public override string ToString() => name;
    }
}
