/*
 * Stages a lake that rises and sinks on command, with fish, birds and drips that no plate
 * controls. Build keeps the staged objects in properties and ties plates a and b to Lake.isOn.
 * Walk then treads those plates and reads the same objects to tell when each effect has happened,
 * so Build has to run first.
 */
namespace Zephrin.Workshop;

/// <summary>A ford among fish, under passing birds. One plate fills the lake from its waterfall, and another drains it.</summary>
public sealed class PondTrial : EffectsTrial
{
    /// <summary>
    /// Lies 0.1 below the floor at height 0. Fish, drips, lily pad and splash take their height
    /// from it too, so they follow if the water is moved.
    /// </summary>
    const float Surface = -0.1f;

    public FishManager Pond { get; private set; } = null!;
    public CascadaLlenaLago Lake { get; private set; } = null!;
    public PajarosVolando Birds { get; private set; } = null!;
    public WaterDropsGenerator Drips { get; private set; } = null!;

    protected override Palette Palette => Palette.World8;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(Surface);
        stage.Floor(
            height: 0,
            """
            . . a         . . .
            H . . . w . . . . .
            . . b         . . .
            """
        );
        stage.Wall(new(0, -1, 7.25f), new(10, -1, 7.25f), height: 4.5f);
        // With the tall wall behind, these three close in the lake, which spans x 1 to 5 and z 4
        // to 7 around its centre.
        stage.Wall(new(1, -1, 3.8f), new(5, -1, 3.8f), height: 1.6f, thickness: 0.3f);
        stage.Wall(new(0.85f, -1, 3.7f), new(0.85f, -1, 7), height: 1.6f, thickness: 0.3f);
        stage.Wall(new(5.15f, -1, 3.7f), new(5.15f, -1, 7), height: 1.6f, thickness: 0.3f);
        stage.StreetLamp(new(9, 0, 2));
        stage.View(new(4.5f, 0.8f, 2.5f), size: 5.5f);

        Lake = stage.Lake(new(3, 0, 5.5f), new(4, 3), rise: 0.65f, running: false);
        // Falling 3.1 from a height of 3 ends at -0.1, level with Surface.
        stage.Waterfall(new(8, 3, 7), Vector3.Back, drop: 3.1f);
        Pond = stage.Fish(new(4.5f, Surface, 0), new(3, 4), count: 9);
        Birds = stage.Birds();
        Drips = stage.Drips(new(7, Surface, -3));
        stage.LilyPad(new(9, Surface, -2));
        var splash = stage.Splash();

        // Each plate sets the switch outright instead of toggling it, so treading a plate twice
        // does not undo it.
        OnStep('a', () => Lake.isOn = true);
        OnStep('b', () =>
        {
            Lake.isOn = false;
            splash.Splash(new(2, Surface, -2));
        });
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        var (pad, follower) = (Lake.piezasAsubir[0], Pond.GetAllInChildren<Fish>()[2]);
        player.UntilControl().Step("Open the waterfall").Walk(Stage['a']).Until(() => Lake.isSubiendo).Wait(0.5f);
        // Stops just short of the 0.65 rise for the water, and checks the pad separately because
        // it moves as its own piece.
        player.Step("The lake fills").Until(() => Lake.AguaAsubir.Position.Y > 0.64f && pad.Position.Y > 0.65f).Wait(1);
        player.Step("Wade in").Walk(Stage['w']).Expect(() => Pond.persoIsOnWater);
        player.Until(() => Vector3.Distance(follower.Transform.Position, Stage['w'].Spot) < 0.6f);
        player
            .Step("Drain the lake")
            .Tap(Stage['b'])
            .Until(() => player.Sounds.Contains("splash"))
            .Wait(0.3f)
            .Picture("A splash");
        player
            .Until(() => Lake.AguaAsubir.Position.Y < 0.001f && pad.Position.Y < 0.05f)
            .Until(() => Drips.radius > 0.4f);
        player.Step("The birds cross").Until(() => Birds.Pajaros.Transform.Position.Z is > -5 and < -3, seconds: 60);
    }
}
