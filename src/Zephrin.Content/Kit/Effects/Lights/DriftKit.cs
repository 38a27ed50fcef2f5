/*
 * Builds lanterns and stones that move in the air, and hands back the component that moves them.
 * Both kinds of lantern come from one private method, which makes the body, halo and dust but
 * leaves the kind of movement and the end points to its caller. A hanging lantern is then set to
 * swing and given a light, while a rising one gets two nodes to travel between. The stones are
 * separate objects under one ring, driven together by a single component. Places, sizes and speeds
 * are drawn from the stage's random source, so a change in the number or order of draws alters
 * what is built after it.
 */
namespace Zephrin.Content;

/// <summary>Things that hang, hover and rise in the air.</summary>
public static class DriftKit
{
    static readonly Color Paper = Color.Hex(0xFF9A4D);

    extension(Stage stage)
    {
        /// <summary>A paper lantern that swings on a cord from that point.</summary>
        public ChineseLamp PaperLantern(Vector3 hook, Color? color = null, float cord = 0.4f)
        {
            // The lantern's origin is the hook, not the paper body, so turning it swings the body
            // on its cord.
            var lantern = stage.Lantern(stage.Surroundings, hook, color ?? Paper, cord);
            lantern.m_kind = ChineseLamp.kindOfMovement.swingOnly;
            // As a child of the lantern, the light swings with it. It sits at the lower rim: 0.9
            // below the hook for a cord of 0.4.
            stage.PointLight(
                lantern.Transform,
                Vector3.Down * (cord + 0.5f),
                color ?? Paper,
                range: 3.6f,
                intensity: 0.8f
            );
            return lantern;
        }

        /// <summary>Lanterns that rise for ever out of the water or mist, from within a circle. Keep it behind the floors.</summary>
        public ChineseLamp[] SkyLanterns(Vector3 center, float radius = 3, int count = 6, Color? color = null) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i =>
                    {
                        // The random disc is flat in x and y; its y becomes z below, to spread the
                        // lanterns over the water.
                        var (offset, ascent) = (stage.Random.InsideUnitCircle * radius, new Vector3(2, 18, -1));
                        var way = stage.Object("SkyLantern", center + new Vector3(offset.X, -1, offset.Y)).Transform;
                        // They begin staggered along the climb: with six, from 0.08 of the way up
                        // to 0.33, or 1.44 to 5.94 above their start. A count of zero never gets
                        // here, so nothing is divided by it.
                        var lantern = stage.Lantern(way, ascent * (0.08f + 0.3f * i / count), color ?? Paper, cord: 0);
                        lantern.Transform.LocalScale = new Vector3(stage.Random.Range(0.55f, 0.9f));
                        (lantern.startNode, lantern.endNode) = (
                            way.Child("Start").Transform,
                            way.Child("End", ascent).Transform
                        );
                        lantern.speedMultiplier = stage.Random.Range(0.8f, 1.8f);
                        return lantern;
                    }),
            ];

        /// <summary>Carved stones that hover and turn in a ring above a point.</summary>
        public OscilanteVerticalYrotante FloatingStones(Vector3 center, float radius = 0.9f, int count = 5)
        {
            var ring = stage.Object("FloatingStones", center);
            // This query is lazy and its body creates objects. It must be run just once, as the
            // spread at the end does; a second pass would add a second set of stones to the ring.
            var stones = MeshBuilder
                .Circle(default, radius, count)
                .Select(spot =>
                {
                    // Two four-sided points, one down and one up, leave a gap from -0.03 to 0.03.
                    // The glowing band fills it and, at 0.17 against 0.2, lies recessed.
                    var mesh = new MeshBuilder()
                        .Lathe(default, 4, stage.Palette.Stone.Glowing(0.15f), (0, -0.35f), (0.2f, -0.03f))
                        .Cylinder(Vector3.Down * 0.03f, 0.17f, 0.06f, stage.Palette.Accent.Glowing(), sides: 4)
                        .Lathe(default, 4, stage.Palette.Stone.Glowing(0.15f), (0.2f, 0.03f), (0, 0.26f));
                    return new ObjetoOscilante
                    {
                        thisTransform = ring.Transform.Child("Stone", spot).Show(mesh.ToMesh()).Transform,
                        amplitude = 0.12f,
                        offsetY = stage.Random.Range(0.6f, 1.1f),
                        delayInicial = stage.Random.Range(0, MathF.Tau),
                        velRotY = stage.Random.Range(30f, 70),
                    };
                });
            return ring.Add(new OscilanteVerticalYrotante { elements = [.. stones], initialPowerFactor = 1 });
        }

        ChineseLamp Lantern(Transform parent, Vector3 localPosition, Color color, float cord)
        {
            var (top, iron) = (Vector3.Down * cord, stage.Palette.Ironwork);
            // The cord is built upwards from the body to the origin, and has no length when the
            // cord is 0. The three lathes grow whiter towards the bottom.
            var mesh = new MeshBuilder()
                .Cylinder(top, 0.01f, cord, iron, sides: 3)
                .Cylinder(top + Vector3.Down * 0.03f, 0.09f, 0.03f, iron, sides: 8)
                .Lathe(top, 8, color.Shaded(0.9f).Glowing(0.8f), (0.23f, -0.16f), (0.12f, -0.03f))
                .Lathe(top, 8, color.Towards(Color.White, 0.2f).Glowing(0.9f), (0.23f, -0.32f), (0.23f, -0.16f))
                .Lathe(top, 8, color.Towards(Color.White, 0.55f).Glowing(), (0.13f, -0.5f), (0.23f, -0.32f));
            var lantern = parent.Child("Lantern", localPosition);
            lantern.Transform.LocalEulerAngles = new(0, 45, 0);
            lantern.Show(mesh.ToMesh()).CastsShadow = false;
            var middle = top + Vector3.Down * 0.3f;
            stage.Halo(lantern.Transform, middle, color.WithAlpha(0.6f), size: 1.8f);
            return lantern.Add(
                new ChineseLamp
                {
                    thisTransf = lantern.Transform,
                    m_particles = lantern.Transform.Dust(middle, new Vector3(0.4f), color, rate: 0.5f, playing: false),
                    maxAngleZ = 7,
                    oscillPeriodo = stage.Random.Range(0.6f, 1),
                }
            );
        }
    }
}
