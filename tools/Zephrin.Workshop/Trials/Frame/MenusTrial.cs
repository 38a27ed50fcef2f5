/*
 * Sets a title and a pause menu over a terrace and checks who gets a tap. Walk's steps depend on
 * one another: the title must be tapped away before there is control, and the menu must be open
 * before a tap on the floor can close it. It then opens the menu again with Back and leaves for
 * the hub, which has to come last.
 */
namespace Zephrin.Workshop;

/// <summary>A world's title and the pause menu, over a small terrace.</summary>
public sealed class MenusTrial : Trial
{
    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(-2);
        var floor = stage.Floor(
            height: 0,
            """
            # # # # # # #
            . . . . . a #
            . . . . . . #
            . H . . . . #
            . . . . . . #
            """
        );
        stage.Hero(floor['H'], Vector3.Right);
        stage.Wall(new(0, 0, 4), new(3, 0, 4), 2.4f);
        // Four points make a triangle: the last repeats the first to close the outline.
        stage.Neon(
            stage.Object("Sign", new(1.5f, 1.3f, 3.7f)).Transform,
            [new(-0.6f, -0.5f, 0), new(0, 0.55f, 0), new(0.6f, -0.5f, 0), new(-0.6f, -0.5f, 0)],
            Colors.Pink,
            lit: true,
            lightRange: 5
        );
        stage.Arch(new(6, 0, 0), new(6, 0, 3), 3);
        stage.Islet(new(11, -2, 3), 2.5f, pines: 2);
        stage.Islet(new(1, -2, 10), 3, pines: 3);
        stage.Motes();
        stage.Title(world: 1);
    }

    protected override void Walk(Player player)
    {
        player.Until(() => Script.UItexts.All(line => line.FadeAlpha == 1)).Step("Tap the title away");
        player.Wait(1).TapScreen(player.ScreenCenter).Until(() => player.HasControl, seconds: 4).Wait(1);
        player
            .Step("Open the menu by its button")
            .Click(Script.button_Show!)
            .Wait(1)
            .Expect(() => Script.isShowingOverlay);
        // The same tile is tapped twice. The first tap must be swallowed by the open menu, leaving
        // the hero on 'H'; the second must walk him to 'a'.
        player.Step("A tap on the floor only closes it").TapScreen(player.PointOn(Stage['a'])).Wait(0.2f).UntilRest();
        player.Expect(!Script.isShowingOverlay && player.Hero.actualTile == Stage['H']);
        player
            .Tap(Stage['a'])
            .Frames(7)
            .Step("The next one rings and walks")
            .UntilRest()
            .Expect(() => player.Hero.actualTile == Stage['a']);
        player.Back().Wait(1).Expect(() => Script.isShowingOverlay).Click(Script.button_Home!).Wait(1.5f);
        player.Step("Go home").Expect(Script.goingHome).UntilScene(SceneNames.Hub);
    }
}
