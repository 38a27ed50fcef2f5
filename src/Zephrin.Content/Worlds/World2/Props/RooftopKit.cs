/*
 * Adds small rooftop props to a Stage, each built from simple shapes round points that the caller
 * gives. Fixed parts are drawn into stage.Scenery, while what moves or smokes gets a stage object
 * of its own. Movement comes from a Linkage whose Move sets the pose outright, from the time or
 * from a function of the caller's, so no angle is accumulated between calls. Girder extends
 * MeshBuilder instead of Stage, which lets it draw into whatever builder it is called on.
 */
namespace Zephrin.Content;

/// <summary>What stands on the roofs of world 2.</summary>
public static class RooftopKit
{
    public static readonly Color Timber = Color.Hex(0xB07E56);

    static readonly Color[] Linen =
    [
        Color.Hex(0xE8DCC8),
        Color.Hex(0xD88A78),
        Color.Hex(0x8FB8D8),
        Color.Hex(0xE8C070),
    ];

    extension(Stage stage)
    {
        /// <summary>A brick stack with two pots.</summary>
        public void ChimneyStack(Vector3 foot, float height = 1.3f, bool smokes = false)
        {
            var top = foot + Vector3.Up * height;
            // The cap hangs down from the top by its own thickness, so that height stays the full
            // height of the masonry and the pots stand level on it.
            stage
                .Scenery.Block(foot, new(0.5f, height, 0.8f), Building.Brick)
                .Block(top + Vector3.Down * 0.16f, new(0.64f, 0.16f, 0.94f), stage.Palette.Masonry, bevel: 0.02f);
            foreach (var side in Sides.Both)
                stage.Scenery.Lathe(
                    top + Vector3.Forward * side * 0.2f,
                    6,
                    Building.Terracotta,
                    (0.14f, 0),
                    (0.1f, 0.34f),
                    (0.14f, 0.4f)
                );
            if (smokes)
                stage
                    .Object("Smoke", top + new Vector3(0, 0.45f, 0.2f))
                    .Add(
                        new ParticleSystem
                        {
                            Material = Materials.Puff,
                            StartColor = Color.Hex(0xA8B8E0).WithAlpha(0.22f),
                            Rate = 3,
                            StartLifetime = 4,
                            StartSpeed = 0.45f,
                            StartSize = 0.35f,
                            Growth = 4,
                            Spread = 10,
                            Acceleration = new(0.08f, 0, -0.08f),
                            StartsFull = true,
                        }
                    );
        }

        /// <summary>A wooden tank on iron legs, about four times as tall as its radius.</summary>
        public void WaterTower(Vector3 foot, float radius = 1.1f)
        {
            const float Deck = 1.5f,
                Brim = 3.2f;
            // The builder is scaled by the radius, so the numbers below are multiples of it. The
            // lid peaks at 3.2 + 1.05 = 4.25 radii, which is about 4.7 for the default of 1.1.
            var (mesh, iron) = (stage.Scenery.At(foot, scale: radius), stage.Palette.Ironwork);
            var (feet, heads) = (
                MeshBuilder.Circle(Vector3.Zero, 1.1f, 4),
                MeshBuilder.Circle(Vector3.Up * Deck, 0.9f, 4)
            );
            // Each turn adds a leg and the crossed braces between it and the next one; the modulo
            // joins the last leg to the first.
            for (var i = 0; i < feet.Length; i++)
                mesh.Beam(feet[i], heads[i], 0.11f, iron)
                    .Beam(feet[i], heads[(i + 1) % 4], 0.04f, iron)
                    .Beam(heads[i], feet[(i + 1) % 4], 0.04f, iron);
            mesh.Cylinder(Vector3.Zero, 0.1f, Deck, iron, sides: 6)
                .Cylinder(Vector3.Up * Deck, 1.15f, 0.1f, iron, sides: 16);
            var (low, high) = (
                MeshBuilder.Circle(Vector3.Up * Deck, 1, 20),
                MeshBuilder.Circle(Vector3.Up * Brim, 0.94f, 20)
            );
            // One face per stave, so that each can have its own shade of timber. The 20 in the
            // modulo must match the number of points in both circles.
            for (var i = 0; i < low.Length; i++)
                mesh.Face(
                    Timber.Shaded(mesh.Random.Range(0.8f, 1.1f)),
                    low[i].WithY(0),
                    [low[i], high[i], high[(i + 1) % 20], low[(i + 1) % 20]]
                );
            // The hoops shrink with the tank: it narrows by 0.06 over a height of 1.7, or about
            // 0.035 per unit, so each hoop stays 0.01 outside the staves.
            foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.7f, 1.3f])
                mesh.Hoop(Vector3.Up * (Deck + y), 1.01f - y * 0.035f, 0.055f, iron, sides: 4);
            mesh.Lathe(Vector3.Up * Brim, 12, Building.Verdigris, (1.14f, 0), (1.14f, 0.06f), (0.1f, 0.7f), (0, 1.05f));
        }

        // A mast with a boom across it, turned at random by up to 20 degrees either way. The
        // builder's origin is at the boom, so the mast is drawn down from there to the foot.
        public void Aerial(Vector3 foot, float height = 1.8f)
        {
            var (mesh, iron) = (
                stage.Scenery.At(foot + Vector3.Up * height, stage.Random.Range(-20f, 20)),
                stage.Palette.Masonry
            );
            mesh.Beam(Vector3.Down * height, Vector3.Up * 0.15f, 0.045f, iron)
                .Beam(Vector3.Left * 0.5f, Vector3.Right * 0.5f, 0.035f, iron);
            // Four rods, at -0.45, -0.15, 0.15 and 0.45, shorten along the boom: half a rod is 0.3
            // - 0.2x, from 0.39 at one end to 0.21 at the other.
            for (var x = -0.45f; x < 0.5f; x += 0.3f)
                mesh.Beam(new(x, 0, x * 0.2f - 0.3f), new(x, 0, 0.3f - x * 0.2f), 0.025f, iron);
        }

        /// <summary>Washing on a line between two poles that stand at those points.</summary>
        public void Washing(Vector3 from, Vector3 to, float height = 1.6f)
        {
            var (mesh, up) = (stage.Scenery, Vector3.Up * height);
            var line = MeshBuilder.Sagging(from + up, to + up, sag: 0.2f, (int)(Vector3.Distance(from, to) / 0.55f));
            mesh.Tube(line, 0.014f, stage.Palette.Stone, sides: 3)
                .Beam(from, from + up * 1.06f, 0.07f, Timber)
                .Beam(to, to + up * 1.06f, 0.07f, Timber);
            // The first and last spans stay bare, so no cloth touches a pole. A line of fewer than
            // four points carries no washing.
            for (var i = 1; i < line.Length - 2; i++)
            {
                // Cloth covers 85% of its span, which leaves a gap before the next piece.
                var (left, right) = (line[i], Maths.Lerp(line[i], line[i + 1], 0.85f));
                var hem = new Vector3(-0.06f, -stage.Random.Range(0.45f, 0.85f), -0.06f);
                mesh.Sheet(Linen[i % Linen.Length].Glowing(0.15f), left, right, right + hem, left + hem);
            }
        }

        /// <summary>A glass lantern over a dimly lit room, its ridge along z.</summary>
        public void RoofLantern(Vector3 foot, float length = 2)
        {
            const float Half = 0.55f,
                Curb = 0.2f,
                Ridge = 0.7f;
            var (mesh, iron) = (stage.Scenery.At(foot), stage.Palette.Ironwork);
            mesh.Block(Vector3.Zero, new(Half * 2 + 0.14f, Curb, length + 0.14f), stage.Palette.Masonry)
                .Prism(
                    Vector3.Zero,
                    length,
                    Building.Straw.Shaded(0.55f).Glowing(0.6f),
                    (-Half, Curb),
                    (0, Ridge),
                    (Half, Curb)
                )
                .Beam(new(0, Ridge, -length / 2), new(0, Ridge, length / 2), 0.08f, iron);
            // Five pairs of bars. Quarters of the length add up without rounding, so the last pair
            // lands on the far end. The length must be above zero, or the step would be zero and
            // the loop would not end.
            for (var z = -length / 2; z <= length / 2; z += length / 4)
                foreach (var side in Sides.Both)
                    mesh.Beam(new(side * Half, Curb, z), new(0, Ridge, z), 0.06f, iron);
        }

        /// <summary>A pot with a bush in flower.</summary>
        public void Planter(Vector3 foot, float size = 1)
        {
            var mesh = stage.Scenery.At(foot, scale: size);
            mesh.Lathe(Vector3.Zero, 8, Building.Terracotta, (0.18f, 0), (0.27f, 0.3f), (0.31f, 0.31f), (0.31f, 0.38f))
                .Rock(Vector3.Up * 0.6f, new(0.7f), stage.Palette.Foliage.Shaded(1.25f));
            // The random turn keeps the five flowers from sitting at the same angles on every
            // planter.
            foreach (var spot in MeshBuilder.Circle(Vector3.Up * 0.72f, 0.29f, 5, mesh.Random.Value))
                mesh.Ball(
                    spot + Vector3.Up * mesh.Random.Range(-0.12f, 0.1f),
                    0.05f,
                    mesh.Random.Pick(Linen).Glowing(0.5f),
                    sides: 4
                );
        }

        public void Barrel(Vector3 foot)
        {
            stage.Scenery.Lathe(foot, 10, Timber, (0.25f, 0), (0.32f, 0.25f), (0.32f, 0.5f), (0.25f, 0.75f));
            // The staves are about 0.306 from the axis at both heights, so hoops of 0.315 stand
            // just proud of them. Their 10 segments match the sides of the barrel.
            foreach (var y in (ReadOnlySpan<float>)[0.2f, 0.55f])
                stage.Scenery.Hoop(
                    foot + Vector3.Up * y,
                    0.315f,
                    0.045f,
                    stage.Palette.Ironwork,
                    segments: 10,
                    sides: 3
                );
        }

        /// <summary>It sits with its lit eyes on the camera, and swings its tail.</summary>
        public void Cat(Vector3 seat)
        {
            var (fur, cat) = (Color.Hex(0x15162A), stage.Object("Cat", seat).Transform);
            // The face is modelled towards -z; the turn of 45 degrees points it between -x and -z,
            // the two sides on which houses have their walls.
            cat.Rotation = Quaternion.Euler(0, 45, 0);
            var mesh = new MeshBuilder()
                .Lathe(Vector3.Zero, 7, fur, (0.17f, 0), (0.2f, 0.14f), (0.12f, 0.38f), (0.08f, 0.48f))
                .Ball(new(0, 0.55f, -0.04f), 0.15f, fur, sides: 7);
            foreach (var side in Sides.Both)
                mesh.Cone(new(side * 0.09f, 0.63f, -0.04f), 0.06f, 0.18f, fur, sides: 4)
                    .Ball(new(side * 0.06f, 0.6f, -0.165f), 0.028f, Color.Hex(0xD8FF8A).Glowing(), sides: 4);
            cat.Model("Body", mesh);
            // The tail is a model of its own, so that it can swing about its root while the body
            // stays still: 35 degrees each way, in a cycle of about 3.7 seconds.
            var tail = cat.Model(
                "Tail",
                new MeshBuilder().Tube(
                    [Vector3.Zero, new(0.3f, 0.06f, 0), new(0.4f, 0.25f, 0), new(0.33f, 0.44f, 0)],
                    0.035f,
                    fur,
                    sides: 4
                )
            ).Transform;
            cat.Object.Add(
                new Linkage { Move = time => tail.LocalEulerAngles = new(MathF.Sin(time * 1.7f) * 35, 0, 0) }
            );
        }

        /// <summary>An iron wheel on an axle along a world axis, which has turned as far as it is told.</summary>
        public void DrivenWheel(Vector3 hub, Vector3 axle, float radius, Func<float> degrees, int teeth = 0)
        {
            var paint = Building.Verdigris;
            var mesh = new MeshBuilder()
                .Hoop(Vector3.Zero, radius - 0.06f, 0.19f, paint, segments: 24, sides: 4)
                .Cylinder(Vector3.Down * 0.14f, 0.1f + radius * 0.12f, 0.28f, paint, sides: 8);
            foreach (var tip in MeshBuilder.Circle(Vector3.Zero, radius - 0.08f, radius > 1 ? 8 : 5))
                mesh.Beam(Vector3.Zero, tip, 0.08f, paint.Shaded(0.85f));
            foreach (var tooth in MeshBuilder.Circle(Vector3.Zero, radius, teeth))
                mesh.Beam(tooth * 0.95f, tooth + tooth.Normalized * 0.13f, 0.13f, paint);
            var wheel = stage.Object("Wheel", hub).Show(mesh.ToMesh()).Transform;
            // The wheel is modelled lying flat about the y axis, and this turn lays that axis
            // along the axle. It must be applied before the spin, hence its place on the right of
            // the product.
            var square = Quaternion.FromTo(Vector3.Up, axle);
            // The angle is read afresh on each move and taken as absolute, so the wheel follows
            // its driver backwards as well as forwards.
            wheel.Object.Add(
                new Linkage { Move = _ => wheel.Rotation = Quaternion.AngleAxis(degrees(), axle) * square }
            );
        }
    }

    /// <summary>Two chords with a zigzag between them; the second lies that far aside of the first.</summary>
    public static MeshBuilder Girder(this MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 aside, Color color)
    {
        // Bays come out roughly as long as the chords are apart: 2 / 0.45 is cut to 4 bays of 0.5.
        // A girder shorter than aside gets its chords alone, and aside must not be zero.
        var bays = (int)(Vector3.Distance(from, to) / aside.Length());
        for (var i = 0; i < bays; i++)
            mesh.Beam(Joint(i), Joint(i + 1), 0.055f, color);
        return mesh.Beam(from, to, 0.11f, color).Beam(from + aside, to + aside, 0.11f, color);

        // Even joints lie on the first chord and odd ones on the second. The cast matters, as
        // whole-number division would put every joint before the last at the start.
        Vector3 Joint(int i) => Maths.Lerp(from, to, (float)i / bays) + aside * (i % 2);
    }
}
