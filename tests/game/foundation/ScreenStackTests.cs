/*
 * Tests the shared UIController stack while screens fade, cover one another, are destroyed or
 * receive the back key. Screen builds a hidden screen with a tweener for alpha and scale, Open
 * opens it and lets the fade finish, and AssertEndsUpShown checks the settled result. Waiting less
 * than a fade takes is how the tests act in the middle of one; setting the tweener to null removes
 * the fade altogether.
 */
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Foundation;

public sealed class ScreenStackTests : EngineTest
{
    private static UIController Stack => UIController.Instance;

    [Fact]
    public void A_fading_screen_refuses_to_close_and_blocks_others_from_opening()
    {
        var (shop, map) = (Screen("shop"), Screen("map"));
        Stack.OpenScreen(shop);
        // No time has passed since opening, so the shop is still fading in. The close is ignored,
        // and so is the request to open the map, which leaves the shop on top.
        Stack.CloseScreen(shop);
        Stack.OpenScreen(map);
        Assert.Same(shop, Stack.CurrentScreen);

        Host.Wait(0.5);
        Host.PressKey(Key.Escape);
        Host.Wait(0.5);
        // Both parts must be false: nothing is left on the stack and the object itself is turned
        // off.
        Assert.False(Stack.HasScreensCovering || shop.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_pop_up_leaves_the_screen_below_shown(bool isPopUp, bool staysShown)
    {
        var (below, above) = (Screen("below"), Screen("above"));
        (below._hideWhenIsBehind, above._isPopUp) = (true, isPopUp);
        Open(below);
        Open(above);
        Assert.Equal(staysShown, below.SceneObject.IsActive);

        // Closing the upper screen must bring back the lower one in both cases, whether it was
        // hidden or had stayed visible.
        Stack.CloseLastScreen();
        AssertEndsUpShown(below);
    }

    [Fact]
    public void A_screen_turned_off_in_mid_fade_ends_up_shown_when_opened_again()
    {
        var shop = Screen("shop");
        Open(shop);
        shop.tweener!.FadeOut(1.5f);
        // Stops part way, so that the screen is turned off with alpha and scale between their end
        // values; reopening must not leave them there.
        Host.Wait(0.1);
        Stack.CloseAllCurrentScreens();

        Stack.OpenScreen(shop);
        AssertEndsUpShown(shop);
    }

    [Fact]
    public void A_screen_uncovered_while_it_fades_out_comes_back()
    {
        var (below, above) = (Screen("below"), Screen("above"));
        (below._hideWhenIsBehind, above.tweener) = (true, null);
        // The lower screen needs its fade, the upper one has none. Opening the upper one starts
        // hiding the lower, and 0.1 seconds later the upper closes at once, while that fade is
        // still running.
        Open(below);
        Stack.OpenScreen(above);
        Host.Wait(0.1);

        Stack.CloseScreen(above);
        AssertEndsUpShown(below);
    }

    [Fact]
    public void A_screen_that_opens_and_closes_itself_does_each_once()
    {
        // With these flags, turning the object on or off makes the screen ask to open or close by
        // itself, on top of the explicit call. Each event must still be raised once.
        var screen = Screen("shop");
        (screen._openOnEnable, screen._closeOnDisable, screen.tweener) = (true, true, null);
        screen.ScreenOpened.Add(Say("opened"));
        screen.ScreenClosed.Add(Say("closed"));
        Stack.OpenScreen(screen);
        Stack.CloseScreen(screen);

        AssertHeard("opened", "closed");
        Assert.Null(Stack.CurrentScreen);
    }

    [Fact]
    public void A_destroyed_screen_leaves_the_stack_even_when_permanent()
    {
        var screen = Screen("home");
        screen._isPermanent = true;
        Open(screen);
        Stack.CloseAllCurrentScreens();
        // Attached after CloseAllCurrentScreens, so that what is heard comes from the destruction.
        // A null top means that the stack is empty, which shows that being permanent does not keep
        // a destroyed screen on it.
        Stack.ScreenFocused += top => Heard.Add(top?.Name ?? "none");
        screen.SceneObject.Destroy();
        Host.Step();

        AssertHeard("none");
    }

    [Fact]
    public void The_back_key_quits_only_after_the_splash_and_between_changes_of_view()
    {
        var (cover, room) = (new SceneObject("Cover").Sized(1, 1).Hidden(), new SceneObject("Room").Hidden());
        var loading = new SceneObject("Loading").Add(new LoadingScreen
        {
            _loadingScreen = cover,
            _logoContainer = cover.AddChild("Logo"),
            _canvasTweener = cover.Add(new UITweener()),
            _states = [new() { StateName = "home" }, new() { StateName = "room", StateObjects = [room] }],
        });
        Stack._homeScene = Scene.Name;
        // Pressed before the splash condition is added, so it must not quit.
        Host.PressKey(Key.Escape);
        Run.Shared<ConditionsRegistry>().AddCondition("splsahCompleted");
        loading.SelectState("room");
        // Requested while the change to "room" is running, and ignored: after the wait the room is
        // active. The back key on the next line falls into the same change and must not quit
        // either.
        loading.SelectState("home");
        Host.PressKey(Key.Escape);
        Host.Wait(1.5);
        Assert.Equal((false, true, false), (Host.Run.HasQuit, room.IsActive, cover.IsActive));

        Host.PressKey(Key.Escape);
        Assert.True(Host.Run.HasQuit);
    }

    private static UIDefaultScreen Screen(string name)
    {
        var root = new SceneObject(name).Sized(100, 100).Hidden();
        return root.Add(new UIDefaultScreen { tweener = root.Add(new UITweener { enableAlpha = true, enableScale = true }) });
    }

    private void Open(UIScreen screen)
    {
        Stack.OpenScreen(screen);
        Host.Wait(0.5);
    }

    /// <summary>
    /// Two seconds outlast the fades used here. Alpha and scale are checked along with the active
    /// flag, because an interrupted fade could leave a screen active but faint or shrunken.
    /// </summary>
    private void AssertEndsUpShown(UIScreen screen)
    {
        Host.Wait(2);
        Assert.Same(screen, Stack.CurrentScreen);
        Assert.Equal((true, 1f, Vector2.One), (screen.SceneObject.IsActive, screen.Get<CanvasGroup>()!.Alpha, screen.SceneObject.LocalScale));
    }
}
