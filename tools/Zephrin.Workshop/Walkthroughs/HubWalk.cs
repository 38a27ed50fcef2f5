/*
 * Drives the island's menu, its world buttons and its closing scenes, both for a first visit and
 * for StoryWalk. Walk opens the menu, looks at the about and reset pages, closes it and enters
 * world 1. The static methods are steps that StoryWalk joins up: it enters a world, plays until
 * the island is loaded again, then releases the butterfly, and after the last world goes on to the
 * dawn and the presentation of Flow. A load brings a new island, so a caller must fetch the script
 * again after Enter or WatchDawn.
 */
namespace Zephrin.Workshop;

/// <summary>What a player does on the island, and a first visit as its hint book.</summary>
public sealed class HubWalk : Walkthrough<HubLevel>
{
    /// <summary>Carries the light that he has brought to the fire, and watches it hatch.</summary>
    public static void ReleaseButterfly(Player player, _C0S0_Controlador hub)
    {
        player.Until(() => hub.waitingToTapTheFirePlace).UntilControl().Wait(1.5f);
        player.Step("Tap the fire").Tap(hub.tile_fireplace).Until(() => player.Hero.ik_head_target is not null);
        player.Wait(5).Picture("The butterfly");
    }

    /// <summary>Ends as the hub is loaded again, after the credits.</summary>
    public static void WatchDawn(Player player, _C0S0_Controlador hub)
    {
        ReleaseButterfly(player, hub);
        player.Until(() => hub.isRunningEndGameAnimation);
        // The dawn's length is not counted on: a picture is taken after each wait of 7 until the
        // credits' group is active, and that alone ends the loop.
        while (!hub.credits_parentGroup.Active)
            player.Wait(7).Picture("Dawn");
        for (var card = 0; card < 4; card++)
        {
            // One text object serves all four cards. Waiting for it to fade out to 0 keeps the
            // loop from counting the same card twice.
            player.Until(() => hub.credits_text1.FadeAlpha == 1).Picture("Credits");
            player.Until(() => hub.credits_text1.FadeAlpha == 0);
        }
        player.UntilNextLoad();
    }

    /// <summary>Back on the island after the credits, the garden is presented, and its button stays.</summary>
    public static void HearOfFlow(Player player, _C0S0_Controlador hub)
    {
        player
            .Until(() => hub.flow_elementsgroup.Alpha == 1)
            .Wait(3)
            .Step("Hear of Flow")
            .TapScreen(player.ScreenCenter);
        player.Until(() => hub.button_Flow!.Image.TakesClicks).Wait(2).Picture("All nine worlds");
    }

    /// <summary>
    /// Worlds count from 1 and the buttons from 0, so world 1 is touchable_buttons[0]. It only
    /// waits, which lets StoryWalk end with the next world on offer and not entered.
    /// </summary>
    public static void UntilOffered(Player player, _C0S0_Controlador hub, int world) =>
        player.Until(() => hub.touchable_buttons[world - 1].Object.Active).UntilControl().Wait(1.2f);

    public static void Enter(Player player, _C0S0_Controlador hub, int world)
    {
        UntilOffered(player, hub, world);
        player.Step($"Choose world {world}").Click(hub.buttons_worlds[world - 1]).UntilNextLoad();
    }

    public static void OpenMenu(Player player, _C0S0_Controlador hub)
    {
        player.Until(() => hub.button_Show!.Image.TakesClicks).Click(hub.button_Show!);
        UntilPage(player, hub, _C0S0_Controlador.menuStatus.main);
    }

    /// <summary>
    /// The page's status alone is not enough, as a fade may still be running when it changes; a
    /// click waits for both.
    /// </summary>
    public static void UntilPage(Player player, _C0S0_Controlador hub, _C0S0_Controlador.menuStatus page) =>
        player.Until(() => hub.mMenuStatus == page && !hub.busyFadingMenuSettings).Wait(0.3f);

    protected override void Walk(Player player, HubLevel level)
    {
        var hub = level.Script;
        player.Wait(6).Picture("Title").Wait(5).Picture("The island appears");
        OpenMenu(player, hub);
        player.Step("About").Click(level.AboutButton);
        UntilPage(player, hub, _C0S0_Controlador.menuStatus.subAbout);
        // A tap away from the buttons goes back a page. The point lies a tenth of the way across
        // and up the screen: on 1920 by 1080 the centre is (960, 540), and a fifth of that is
        // (192, 108).
        player.Step("Back").TapScreen(player.ScreenCenter * 0.2f);
        UntilPage(player, hub, _C0S0_Controlador.menuStatus.main);
        player.Click(level.ResetButton);
        UntilPage(player, hub, _C0S0_Controlador.menuStatus.subReset);
        player.Step("Think better of it").Click(level.NoButton);
        UntilPage(player, hub, _C0S0_Controlador.menuStatus.main);
        // From the main page the same tap closes the menu. Enter then does its own waiting for the
        // world's button and for control.
        player.TapScreen(player.ScreenCenter * 0.2f).Until(() => hub.mMenuStatus == _C0S0_Controlador.menuStatus.none);
        Enter(player, hub, world: 1);
    }
}
