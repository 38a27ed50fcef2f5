/*
 * Adds the cove's dressing: scenery, beacons, palms and the look of the swinging target. Dress
 * needs the floors and the script in place, because it picks cliff tiles from the stage's path by
 * height and gives the beacons conditions that read the script. Palms also hands the script its
 * falling coconuts. Target is separate from that pass: BuildBeach calls it with the hinge's load,
 * so that its mesh swings with the board.
 */
namespace Zephrin.Content;

public sealed partial class TidePool
{
    /// <summary>The board that rises out of the sea on its hinge, with rings of the colour of where a pulse should go.</summary>
    static void Target(Stage stage, Transform load)
    {
        var mesh = new MeshBuilder()
            .Span(new(-0.12f, -0.08f, 0), new(0.12f, 0.08f, 0.2f), stage.Palette.CastIron)
            .Cylinder(new(0, -0.04f, 0.75f), 0.6f, 0.08f, stage.Palette.Masonry, sides: 14)
            .Hoop(new(0, 0.05f, 0.75f), 0.58f, 0.06f, Fittings.Brass, segments: 14, sides: 4);
        // Each radius is the outer edge of a band 0.05 wide, so 0.42 paints from 0.37 to 0.42 and
        // 0.24 from 0.19 to 0.24.
        foreach (var radius in (float[])[0.42f, 0.24f])
            mesh.Ring(new(0, 0.05f, 0.75f), radius - 0.05f, radius, Colors.Cyan.Glowing(0.6f), segments: 14);
        mesh.Ring(new(0, 0.05f, 0.75f), 0, 0.09f, Colors.Cyan.Glowing(0.8f), segments: 10);
        load.Model("Board", mesh);
        // The column goes into the stage's scenery and not under the load, so it stays upright
        // while the board swings.
        stage.Scenery.BasaltColumn(load.Position.WithY(stage.Bed), load.Position.Y - 0.1f, 0.3f);
    }

    void Dress(Stage stage, _C8S3_Controlador script, Floor terrace)
    {
        stage.Motes(Foam);
        stage.Birds(4);
        // The height window takes in the beach at -2.1, the terrace at 0 and the ledge at 1.9, but
        // leaves out the pool floor at -4. A floor laid at 2 or above gets no cliff from this
        // call.
        stage.Cliff(
            stage
                .Path.GetAllInChildren<SenderoTile>()
                .Where(tile => !tile.isMovableTile && tile.Height > BeachHeight - 0.2f && tile.Height < 2)
        );
        // The cliff behind the cove, split by the fall, and the ledge of the way out.
        stage.Organ(new(18.5f, 0, 30.6f), new(23.2f, 0, 33), top: 4.2f, stagger: 1);
        // This piece stands behind the lip of the fall, its top at 5.5 against the lip's 5.2;
        // moving Lip sideways means moving this span and its neighbours too.
        stage.Organ(new(23.2f, 0, 28.9f), new(24.9f, 0, 33), top: Lip.Y + 0.3f, stagger: 0.3f);
        stage.Organ(new(24.9f, 0, 30.6f), new(28.4f, 0, 33), top: 4.8f, stagger: 1.2f);
        stage.Organ(new(28.4f, 0, 27.6f), new(32, 0, 31), top: 4.4f, stagger: 1);
        stage.Organ(new(31.1f, 0, 23.4f), new(32.5f, 0, 27.5f), top: LedgeHeight + 1.2f, stagger: 0.8f);
        foreach (
            var (foot, height, radius) in (ReadOnlySpan<(Vector3, float, float)>)
                [(new(40, SeaLevel, 34), 11, 3.2f), (new(10, SeaLevel, 40), 9, 2.6f), (new(44, SeaLevel, 18), 8, 2.4f)]
        )
            stage.SeaStack(foot, height, radius);
        Palms(stage, script);
        stage.Beacon(new(28, LedgeHeight, 26.6f), () => script.targetHitAlready, height: 0.8f);
        stage.Beacon(new(30.6f, LedgeHeight, 26.6f), () => script.targetHitAlready, height: 0.8f);
        stage.FallMist(new(20.6f, SeaLevel + 0.3f, 27), width: 1.2f);
        stage.Weeds([.. terrace.Tiles], share: 0.18f);
    }

    /// <summary>Two palms on the sandbar past the beach, whose nuts drop a while after he arrives.</summary>
    static void Palms(Stage stage, _C8S3_Controlador script)
    {
        var sand = Color.Hex(0xB9B08E).Towards(stage.Palette.SkyLight, 0.3f);
        stage.Scenery.Rough(new(33, BeachHeight - 0.9f, 20.5f), 9, 0.15f, sand, (1.6f, 0), (1.4f, 0.7f), (0.4f, 0.82f));
        var bar = stage.Object("Sandbar", new(33, BeachHeight - 0.3f, 20.5f));
        // Centred on the object at -2.4 and 0.4 thick, the box has its top at -2.2, the height at
        // which the palms' feet are set.
        bar.Add(new BoxCollider { Size = new(3, 0.4f, 3) });
        List<_C8S3_Controlador.cocoNutToFall> nuts = [];
        foreach (
            var (foot, lean, delay) in (ReadOnlySpan<(Vector3, float, float)>)
                [(new(32.6f, BeachHeight - 0.1f, 20), 20, 4), (new(33.5f, BeachHeight - 0.1f, 21.2f), -15, 9)]
        )
        {
            // The crown lies 2.6 along the tilted trunk: a lean of 20 degrees puts it about 2.44
            // above the foot and 0.89 to the side.
            var top = foot + Quaternion.Euler(0, lean * 4, lean) * Vector3.Up * 2.6f;
            stage.Scenery.Tube(
                [foot, Maths.Lerp(foot, top, 0.5f) + Vector3.Right * 0.15f, top],
                0.09f,
                Colors.Wood.Towards(stage.Palette.SkyLight, 0.2f)
            );
            for (var frond = 0; frond < 7; frond++)
            {
                // Dividing by 7f keeps the fraction, so the fronds stand about 51.4 degrees apart.
                var way = Quaternion.Euler(0, frond * 360 / 7f, 0) * Vector3.Forward;
                stage.Scenery.Sheet(
                    stage.Palette.Foliage.Shaded(0.9f + frond % 3 * 0.08f),
                    top,
                    top + way * 1.1f + Vector3.Down * 0.45f,
                    top + way * 0.6f + Vector3.Cross(way, Vector3.Up) * 0.25f
                );
            }
            var nut = stage.Object("Coconut", top + Vector3.Down * 0.2f + Vector3.Right * 0.15f);
            nut.Show(new MeshBuilder().Ball(default, 0.12f, Colors.Wood, sides: 6).ToMesh());
            nut.Add(new SphereCollider { Radius = 0.12f });
            // Kinematic and without gravity, the nut hangs where it is put until something changes
            // its body; the delay, 4 or 9, travels with it in the same entry.
            nuts.Add(
                new()
                {
                    coco = nut.Add(
                        new Body
                        {
                            IsKinematic = true,
                            UseGravity = false,
                            Mass = 0.5f,
                        }
                    ),
                    afterDelay = delay,
                }
            );
        }
        script.coconutsToDrop = [.. nuts];
    }
}
