/*
 * Stages a campfire scene in which sound, light and a butterfly answer to where the hero stands.
 * Build places the scenery and hangs two actions on plates through OnStep: 'a' runs the butterfly
 * along the Release path, and 'b' starts its final flight and puts out the fire's wide light. Walk
 * goes from the far end of the pier to 'a', waits for the landing, goes on to 'b' and returns,
 * checking the crackle's volume and the flapping sounds on the way.
 */
namespace Zephrin.Workshop;

/// <summary>A fire under the stars. One plate releases a butterfly, and another sends it on its last flight and ends the fire.</summary>
public sealed class CampfireTrial : EffectsTrial
{
    public Bonfire Fire { get; private set; } = null!;
    public Mariposa Butterfly { get; private set; } = null!;
    public MotionPath Release { get; private set; } = null!;
    public ShootingStarController Stars { get; private set; } = null!;
    public LandingAsteroid Meteor { get; private set; } = null!;

    protected override Palette Palette => Palette.Hub;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(-1);
        // The offsets put the '#' at the world's origin, where the bonfire stands: it is in column
        // 10 of the row two above the bottom, so -10 + 10 = 0 and -2 + 2 = 0.
        var floor = stage.Floor(
            height: 0,
            """
                            . . . . .
                            . . . . .
            H . . . . . . . . . # . .
                            . a . . .
                            . . . b .
            """,
            x: -10,
            z: -2
        );
        stage.Weeds(floor.Tiles, share: 0.3f);
        stage.Islet(new(5, -1, 4), size: 3, pines: 2);
        stage.View(new(-3, 0.5f, 0), size: 6);

        Fire = stage.Bonfire(Vector3.Zero);
        stage.Brazier(new(-6, 0, 1));
        stage.Pier(new(-6, 0, 1));
        stage.Butterfly(new(-2, 1.2f, 3), Colors.Cyan, isThere: true);
        stage.Butterfly(new(3, 1, -1), Color.Hex(0xFF6FE0), isThere: true);
        Butterfly = stage.Butterfly(Vector3.Up, Color.Hex(0xE6FF6A));
        // The last point, (-3, 1, -2), is where Walk expects the butterfly to have landed.
        Release = stage.FlightPath([new(0, 1, 0), new(1, 2.5f, 1), new(2.5f, 2, -1), new(0, 1.5f, -3), new(-3, 1, -2)]);
        var farewell = stage.FlightPath([new(-4, 2, 0), new(0, 3, 3), new(3, 3, 0)]);
        stage.Moon();
        stage.Stars();
        Stars = stage.ShootingStars();
        Meteor = stage.Meteor(new(4, 9, 8));
        stage.Constellation(new(-6, 2, 5), new(3, 2, 3), Colors.Cyan);
        stage.FloatingStones(new(0, 0, -4.5f));

        // The flight is a routine that advances over time, so it is handed to the script to run.
        OnStep('a', () => script.Run(Butterfly.R_FlyThroughPath(Release, duration: 5, Ease.Linear)));
        OnStep('b', () =>
        {
            Butterfly.FinalFlight(farewell);
            Fire.WideLight.TurnOffAndDisable();
        });
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        var (crackle, stars) = (Fire.Crackle.audioSource, Stars.GetAllInChildren<ShootingStar>());
        player.UntilControl().Expect(!crackle.IsPlaying && Butterfly.Transform.LocalScale == Vector3.Zero);
        player.Step("A star falls").Until(() => stars[0].isBusyFlying).Wait(0.8f);
        // The upper bound catches the crackle while it is still swelling; full volume is checked
        // only after the landing.
        player.Step("Come to the fire").Walk(Stage['a']).Until(() => crackle.Volume is > 0.3f and < 1);
        player.Step("The butterfly grows and flies").Until(() => Butterfly.Transform.LocalScale.X > 0.9f).Wait(1.5f);
        // Landing has to come before plate 'b', or the final flight would begin while the first is
        // still under way.
        player.Step("It lands").Until(() => !Butterfly.isFlying);
        player.Expect(Butterfly.Transform.Position.Approximately(Release.Points[^1]) && crackle.Volume == 1);
        player.Expect(player.Sounds.Count(sound => sound == "flap") > 10 && Meteor.Transform.Position.Y < 0);

        player.Step("Send it away").Walk(Stage['b']).Until(() => !Fire.WideLight.Object.Active);
        // Counted once the wide light is off, which the plate's action does after starting the
        // final flight. The equal count at the end therefore shows that no flap was heard from
        // then on.
        var flaps = player.Sounds.Count(sound => sound == "flap");
        player
            .Step("Leave the fire")
            .Walk(Stage['H'])
            .Until(() => !crackle.IsPlaying)
            .Until(() => Butterfly.isBamboleo);
        player.Expect(player.Sounds.Count(sound => sound == "flap") == flaps);
    }
}
