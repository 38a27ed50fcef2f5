/*
 * Steers the hero with one unbroken drag and checks where he ends up. Build switches the script to
 * joystick input and puts a frozen tile in his row; Walk presses once at the screen centre, bends
 * the drag three ways through its local Push, then releases. Pointer and anchor carry over from
 * push to push.
 */
namespace Zephrin.Workshop;

/// <summary>A drag anywhere steers the hero from tile to tile.</summary>
public sealed class JoystickTrial : Trial
{
    const float Far = 60;

    protected override void Build(Stage stage, TrialScript script)
    {
        script.mInputmode = Controlador.inputmode.touchjoystick;
        stage.Water();
        stage.Floor(
            height: 0,
            """
            . . . . n . .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            H . . . a f .
            """
        );
        stage['f'].frozenWayPoint = true;
        stage.Column(stage['f'].Spot, height: 0.6f, broken: true);
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        var (hero, anchor) = (player.UntilControl().Hero, player.ScreenCenter);
        player.Step("Push up and right, as far as the frozen tile").Press(anchor);
        Push(1, 1, seconds: 2).Expect(() => hero.actualTile == Stage['a'] && hero.myAnim.IsIn(HeroState.Idle));

        player.Step("Swing up and left, to the edge");
        Push(-1, 1, seconds: 2).Expect(() => hero.actualTile == Stage['n']);

        player.Step("Push down, and let go between two tiles");
        Push(0, -1, seconds: 0.6f).Expect(() => hero.myAnim.IsIn(HeroState.Walk)).Release().UntilRest();
        // He set off from n at (4, 0, 4) and was let go midway, yet has to finish exactly on a
        // tile's spot.
        player.Expect(
            hero.Transform.Position == new Vector3(2, 0, 2) && hero.actualTile.Spot == hero.Transform.Position
        );

        // The anchor trails 30 pixels behind the finger.
        Player Push(float x, float y, float seconds)
        {
            var way = new Vector2(x, y).Normalized;
            // Draws the anchor up before the next direction is laid out: a push right from x 100
            // leaves the finger at 160, so the next one starts from 130.
            anchor = player.Pointer - (player.Pointer - anchor).Normalized * 30;
            return player.MoveTo(anchor + way * Far / 2).MoveTo(anchor + way * Far).Wait(seconds);
        }
    }
}
