/*
 * Builds three round meadows joined by a single row of tiles, puts the creatures on them, and
 * walks the hero from one end to the other. Build keeps the creatures in properties, and Walk taps
 * them and reads their animators and positions. The far duck is the long thread: its place is
 * noted at the start, must be unchanged while it is out of sight, and must change once the hero
 * has come near enough for it to be drawn.
 */
namespace Zephrin.Workshop;

/// <summary>
/// A long meadow of the garden with its creatures: a duck and a fox that stroll, songbirds on the posts, butterflies over
/// the grass, a flock of gulls that crosses once, and at the far end a second duck that no one sees at first, beside a
/// butterfly that does not wait to be seen.
/// </summary>
public sealed class CreaturesTrial : GardenTrial<LawnScript>
{
    const float Turf = -0.05f;
    static readonly Color Grass = Color.Hex(0x86BE5C);
    static readonly Color Bank = Color.Hex(0xC9B48A);

    public SenderoTile Start => Stage['H'];
    public SenderoTile FarEnd => Stage['F'];
    public FlowAnimal_Pato Duck { get; private set; } = null!;
    public FlowAnimal_Pato FarDuck { get; private set; } = null!;
    public FlowAnimal_Zorro Fox { get; private set; } = null!;
    public FlowAnimal_Bird[] Birds { get; private set; } = [];
    public FlowAnimal_Butterfly[] Butterflies { get; private set; } = [];

    /// <summary>At the far end too, but it sets off without waiting to be seen.</summary>
    public FlowAnimal_Butterfly FarButterfly { get; private set; } = null!;
    public FlowAnimal_FlyingBirds Flock { get; private set; } = null!;

    protected override void Build(Stage stage, LawnScript script)
    {
        stage.Daylight();
        stage.Water(-0.45f);
        stage.Floor(
            0,
            """
            . . . . .                                           . . . .
            H . . . . . . . . . . . . . . . . . . . . . . . . . . . F .
            . . . . .                                           . . . .
            """,
            support: Support.None
        );
        foreach (var (x, z, radius) in new[] { (2.5f, 1.5f, 5f), (15f, 1.5f, 4.5f), (27f, 1.5f, 5f) })
            Meadow(stage, new(x, 0, z), radius);
        // The five stops of the intro share one view, so the camera has nowhere else to go during
        // it.
        var view = stage.View(new(3, 0, 1.5f), size: 5);
        script.intro_cameraPositions = [view, view, view, view, view];
        stage.CameraTarget(script);

        Duck = stage.Duck(new(2.5f, Turf, 4.6f), radius: 1.4f, yaw: 150);
        Fox = stage.Fox(new(5.5f, Turf, -1.8f), radius: 1.6f, yaw: -60);
        FarDuck = stage.Duck(new(27, Turf, 4.4f), radius: 1.4f, yaw: 200);
        // The spread runs the Select here and now, which is what builds the posts as well as the
        // birds. A post starts at -0.05 and is 1.1 high, so its top is at 1.05, the height given
        // to the bird; change them together.
        Birds =
        [
            .. new[] { (-1.2f, 4.2f), (6.8f, 4.4f), (7.4f, -1.6f) }.Select(
                (spot, i) =>
                {
                    stage.Scenery.Cylinder(new(spot.Item1, Turf, spot.Item2), 0.09f, 1.1f, Colors.Wood, sides: 6);
                    return stage.PerchedBird(new(spot.Item1, 1.05f, spot.Item2), yaw: 200 + 50 * i);
                }
            ),
        ];
        Butterflies =
        [
            stage.GardenButterfly(new(1.5f, 0.9f, 3.2f), Color.Hex(0xFFE27A)),
            stage.GardenButterfly(new(4.5f, 1.1f, 0), Color.Hex(0xC9B6F2)),
        ];
        FarButterfly = stage.GardenButterfly(new(26, 1, 0), Color.Hex(0xFFC2A0));
        FarButterfly.enableEvenIfHidden = true;
        // The crossing is about 50 long (44 across by 24 deep). At 2.6 a second that takes some 19
        // seconds, inside the 25 that Walk allows for the flock to vanish.
        Flock = stage.Flock(new(-14, 6, -10), new(30, 6, 14), speed: 2.6f);
        stage.Hero(Start, Vector3.Right);
        script.intro_tileOutside = script.intro_tileInside = Start;
    }

    protected override void Walk(Player player)
    {
        // Noted before anything else runs, so that a duck that set off too early is caught by the
        // comparison further down.
        var farHome = FarDuck.Transform.Position;
        PastTheTitle(player).Step("The flock crosses the sky").Wait(1).Picture("Gulls over the meadow");
        // Two frames after the tap the flap may still be waiting as a set flag, or may already
        // have taken the animator out of Idle, so either one passes.
        player
            .Step("Tap the duck: it flaps")
            .Tap(Duck)
            .Frames(2)
            .Expect(() => Duck.m_animController.IsSet(FlowAnimal_Pato.Volar) || !Duck.m_animController.IsIn("Idle"));
        player.Step("Tap the fox: it shakes").Tap(Fox).Frames(3).Expect(() => Fox.m_animController.IsIn("Shake"));
        player
            .Step("Tap a bird on its post: it flutters")
            .Tap(Birds[0])
            .Frames(3)
            .Expect(() => Birds[0].m_animController.IsIn("Flutter"));
        player.Wait(2).Picture("The meadow's creatures");
        player.Step("The flock has gone").Until(() => !Flock.Exists(), seconds: 25);
        player.Expect(() => FarDuck.Transform.Position == farHome && !FarDuck.isRenderVisible);
        player.Step("Walk to the far end, where the other duck sets off once seen");
        // Goes along the middle row, z = 1, in legs of five tiles. First throws if no tile has
        // that spot, so these numbers must follow the floor plan in Build.
        foreach (var x in new[] { 6, 11, 16, 21 })
            player.Walk(Stage.Path.GetAllInChildren<SenderoTile>().First(tile => tile.Spot.X == x && tile.Spot.Z == 1));
        player.Walk(FarEnd);
        player.Until(() => FarDuck.isRenderVisible).Until(() => FarDuck.Transform.Position != farHome, seconds: 15);
        player.Wait(2).Picture("The far duck");
    }

    static void Meadow(Stage stage, Vector3 centre, float radius)
    {
        var ground = stage.Scenery;
        // The bank rises from -1.05, below the water at -0.45, to -0.17. The grass that follows
        // starts from that same radius and height, so the two meet without a gap.
        ground.Rough(
            centre,
            14,
            0.03f,
            Bank,
            (radius + 0.7f, -1.05f),
            (radius + 0.35f, -0.33f),
            (radius + 0.05f, Turf - 0.12f)
        );
        // The crown ends at -0.04, just under the floor at 0, so the turf does not cover the
        // tiles.
        ground.Rough(
            centre,
            14,
            0.025f,
            Grass,
            (radius + 0.05f, Turf - 0.12f),
            (radius - 0.1f, Turf),
            (0, Turf + 0.01f)
        );
        // The count grows with the square of the radius, as the area does: 50 tufts for radius 5,
        // and 41 for 4.5, where the limit is 40.5.
        for (var i = 0; i < radius * radius * 2; i++)
        {
            var angle = stage.Random.Range(0, MathF.Tau);
            var spot =
                centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * stage.Random.Range(0.5f, radius - 0.3f);
            ground.Grass(
                spot.WithY(Turf),
                Grass.Shaded(stage.Random.Range(1.05f, 1.25f)),
                stage.Random.Range(0.18f, 0.34f),
                blades: 5
            );
        }
    }
}
