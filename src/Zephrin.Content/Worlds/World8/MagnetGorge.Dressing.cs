/*
 * Dresses the gorge with meshes, beacons and particles, and leaves the puzzle's wiring to Build
 * and its helpers. BuildCar calls DressCar once and Magnet once for each end of the way, then
 * hands the returned particle systems to the scene script. Build calls Dress last, which sets
 * falls, sea stacks and weeds around the finished ledges. The beacons get a delegate on ExitSensor
 * rather than its value, so they can brighten when it is served during play.
 */
namespace Zephrin.Content;

public sealed partial class MagnetGorge
{
    static readonly Color MagnetLight = Colors.ColdLight;

    void Dress(Stage stage, _C8S2_Controlador script)
    {
        stage.Motes(Color.Hex(0xCFEFFF));
        stage.Birds(4);
        TwinFalls(stage, () => ExitSensor.IsServed);
        foreach (
            var (foot, height, radius) in (ReadOnlySpan<(Vector3, float, float)>)
                [(new(-8, SeaLevel, 14), 10, 3), (new(18, SeaLevel, 16), 13, 3.6f), (new(24, SeaLevel, -4), 8, 2.4f)]
        )
            stage.SeaStack(foot, height, radius);
        stage.Weeds([.. stage.Path.GetAllInChildren<SenderoTile>().Where(tile => !tile.isMovableTile)], share: 0.2f);
        stage.Beacon(new(-0.6f, 0, 4.6f), () => ExitSensor.IsServed);
        stage.Beacon(new(13.6f, 0, 4.6f), () => ExitSensor.IsServed);
    }

    /// <summary>The landmark: two falls pour from the cliff behind the gorge, and the car crosses before them.</summary>
    static void TwinFalls(Stage stage, Func<bool> isSolved)
    {
        // The lip of both falls: the drop to SeaLevel is 6.2 + 5 = 11.2. Organ takes up to the
        // stagger off each top, so the columns behind end between 5.6 and 6.8.
        const float Top = 6.2f;
        stage.Organ(new(3.4f, 0, 8), new(10, 0, 10.5f), top: Top + 0.6f, stagger: 1.2f);
        stage.Organ(new(-2, 0, 6), new(3, 0, 9), top: 2.4f, stagger: 0.8f);
        stage.Organ(new(10.4f, 0, 6.5f), new(15, 0, 9), top: 3, stagger: 1);
        foreach (var x in (float[])[5.2f, 7.8f])
        {
            stage.Waterfall(new(x, Top, 7.7f), Vector3.Back, drop: Top - SeaLevel, width: 1.5f);
            stage.FallMist(new(x, SeaLevel + 0.3f, 6.8f), width: 2);
        }
        // Falls 1.5 wide, centred on 5.2 and 7.8, leave a gap from 5.95 to 7.05; this stands in
        // its middle.
        stage.Beacon(new(6.5f, Top, 8.1f), isSolved, height: 0.6f);
    }

    static void DressCar(Stage stage, Transform car)
    {
        const float RailDepth = 0.5f;
        var iron = stage.Palette.CastIron;
        // Local to the car, whose origin is its left tile, so x runs from -0.49 to 1.49 to cover
        // both tiles. The glowing band is 1.02 deep against the slab's 0.98, so it shows past the
        // sides.
        var mesh = new MeshBuilder()
            .Span(new(-0.49f, -FloorKit.SlabHeight, -0.49f), new(1.49f, -0.4f, 0.49f), iron, bevel: 0.03f)
            .Box(new(0.5f, -0.26f, 0), new(2, 0.05f, 1.02f), stage.Palette.Accent.Glowing(0.85f), bevel: 0);
        foreach (var x in (float[])[-0.2f, 1.2f])
        foreach (var z in Sides.Both)
            mesh.Cylinder(new(x, -RailDepth - 0.08f, z * 0.26f), 0.1f, 0.12f, stage.Palette.Steel, sides: 8);
        car.Model("Car", mesh);
        // The way runs on two rails over the gorge, held up by basalt piers.
        var (from, to) = (CarLeft + Vector3.Left * 0.6f, CarRight + Vector3.Right * 1.6f);
        // Laid in world space, apart from the car, so the rails stay put as it moves. They run
        // from x 3.4 to 9.6, just beyond the 3.51 to 9.49 that the slab covers between its two
        // ends.
        foreach (var side in Sides.Both)
            stage.Scenery.Beam(
                from + new Vector3(0, -RailDepth - 0.1f, side * 0.26f),
                to + new Vector3(0, -RailDepth - 0.1f, side * 0.26f),
                0.1f,
                iron,
                bevel: 0.02f
            );
        // A radius of 0.34 reaches past the rails at 0.26 to either side, so one pier carries
        // both.
        foreach (var x in (float[])[5, 7.5f])
            stage.Scenery.BasaltColumn(new(x, stage.Bed, CarLeft.Z), -RailDepth - 0.16f, 0.34f);
    }

    /// <summary>A horseshoe hung at the end of the way, whose glow and sparks show while it pulls.</summary>
    static (ParticleSystem Sparks, ParticleSystem Glow) Magnet(Stage stage, Vector3 end, Vector3 towards)
    {
        // The slab reaches 0.49 from the middle of the way, so an offset of 1.05 keeps horseshoe
        // and post out of the car's path.
        var spot = end + new Vector3(0, -0.2f, -1.05f);
        stage.Scenery.BasaltColumn(spot.WithY(stage.Bed), spot.Y - 0.12f, 0.3f);
        var holder = stage.Object("Magnet", spot).Facing(towards).Transform;
        var mesh = new MeshBuilder();
        foreach (var side in Sides.Both)
            mesh.Beam(new(side * 0.2f, 0, 0), new(side * 0.2f, 0, 0.45f), 0.16f, Colors.Iron.Towards(Colors.Pink, 0.1f))
                .Box(new(side * 0.2f, 0, 0.5f), new(0.18f, 0.18f, 0.12f), stage.Palette.Steel);
        mesh.Beam(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.16f, Colors.Iron);
        holder.Model("Horseshoe", mesh);
        var sparks = holder.Sparks(MagnetLight, rate: 18, box: new(0.4f, 0.2f, 0.1f), speed: 1.4f, new(0, 0, 0.6f));
        var glow = holder.Sparks(
            MagnetLight.WithAlpha(0.5f),
            rate: 8,
            box: new(0.3f, 0.3f, 0.6f),
            speed: 0.2f,
            new(0, 0, 0.9f)
        );
        // Neither effect starts by itself, so the magnet looks idle until they are played.
        foreach (var effect in (ParticleSystem[])[sparks, glow])
            (effect.PlaysOnEnable, effect.Direction) = (false, Vector3.Forward);
        glow.StartSize = 0.5f;
        return (sparks, glow);
    }
}
