/*
 * Fills a pond with koi and sends a flock of birds overhead. Both methods build small meshes in
 * code, place copies of them under one parent, and hand that parent or its parts to a manager
 * component that does the moving. The beating of tails and wings is done in the vertex shaders,
 * which read the local coordinates of the meshes, so a mesh and its shader have to be changed
 * together. Fish also surrounds the pond with trigger volumes that the manager receives as
 * obstacles.
 */
namespace Zephrin.Content;

/// <summary>Fish and birds. Both need the hero in the scene.</summary>
public static class WildlifeKit
{
    /// <summary>
    /// The banks' centres lie 0.5 and 1.8 thicknesses beyond the edge, at 0.3 and 1.08. The first
    /// therefore fills 0 to 0.6 and the second 0.78 to 1.38.
    /// </summary>
    const float BankThickness = 0.6f;

    /// <summary>Pale shapes just under the surface, with a beating tail.</summary>
    static readonly Shader Swimming = new(
        "Swimming",
        "vec4 shade() { return vec4(mix(color.rgb, sky(), 0.08), 0.9 + min(local.z, 0.0)); }",
        Blend.Alpha
    )
    {
        VertexSource = """
            vec3 bend(vec3 world) {
                float beat = sin(time * 6.0 + local.z * 9.0 + color.g * 90.0);
                return world + localToWorld[0].xyz * beat * (0.2 - local.z) * 0.12;
            }
            """,
    };

    /// <summary>
    /// The lift grows with the distance from the body, so x 0 stays still and a wing tip at 0.5
    /// moves 0.275 up and down. The tips lag behind the roots, and the bird's world x sets its
    /// phase, so birds side by side do not flap as one.
    /// </summary>
    static readonly Shader Flying = new("Flying", "vec4 shade() { return vec4(mix(color.rgb, sky(), 0.2), 1.0); }")
    {
        VertexSource = """
            vec3 bend(vec3 world) {
                float beat = sin(time * 7.0 - abs(local.x) * 2.5 + localToWorld[3].x * 3.0);
                return world + vec3(0.0, beat * abs(local.x) * 0.55, 0.0);
            }
            """,
    };

    extension(Stage stage)
    {
        /// <summary>Koi that keep within a rectangle of the water's surface. Every third follows a hero who wades in.</summary>
        public FishManager Fish(Vector3 center, Vector2 size, int count = 6)
        {
            var pond = stage.Object("Pond", center + Vector3.Up * 0.02f).Transform;
            var reach = new Vector3(size.X, 0, size.Y) / 2;
            Volume(pond.Object, reach * 2 + Vector3.Up);
            for (var i = 0; i < count; i++)
            {
                var fish = pond.Child("Fish", Somewhere(0.7f), Layers.Water);
                fish.Transform.LocalEulerAngles = new(0, stage.Random.Range(0f, 360), 0);
                // The random shade does more than vary the look: the shader takes the phase of the
                // tail beat from the vertex green, times 90.
                var color = (i % 2 == 0 ? Color.Hex(0xFF9A5C) : Colors.PaleRim).Shaded(stage.Random.Range(0.8f, 1));
                fish.Show(Koi(color, stage.Random.Range(0.8f, 1.2f)), Materials.Shared(Swimming));
                fish.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
                // Indices 2, 5, 8 and so on become followers, so a pond needs at least three fish
                // to have one.
                fish.Add(new Fish { mKindOfFish = i % 3 == 2 ? kindOfFish.follower : kindOfFish.coward });
            }
            // A fish that is scared through the first bank is turned back by the second.
            var banks =
                from distance in new[] { 0.5f, 1.8f }
                from side in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back }
                let along = Vector3.One - Vector3.Abs(side)
                select Volume(
                    pond.Child("Bank", side * (reach + new Vector3(distance * BankThickness))),
                    along * (reach * 2 + new Vector3(3, 1, 3)) + Vector3.Abs(side) * BankThickness
                );
            // The query runs when it is spread into this array, and that is what creates the eight
            // banks; going through it again would create eight more. Their extra length of 3
            // covers the corners, as the outer banks reach 1.38 past each edge, 2.76 in all.
            return pond.Object.Add(
                new FishManager
                {
                    array_Obstacles = [.. banks],
                    array_DirectionNodes =
                    [
                        .. Enumerable.Range(0, 6).Select(_ => pond.Child("Node", Somewhere(0.5f)).Transform),
                    ],
                }
            );

            // A point in the pond's own space, at surface level. With a reach of 3, a share of 0.7
            // keeps it within 2.1 of the centre.
            Vector3 Somewhere(float share) =>
                reach * share * new Vector3(stage.Random.Range(-1f, 1), 0, stage.Random.Range(-1f, 1));
        }

        /// <summary>A skein of pale birds that crosses now and then, 8 high, from z 15 to -40.</summary>
        public PajarosVolando Birds(int count = 7)
        {
            var flock = stage.Object("Flock", new Vector3(0, 8, -200));
            var bird = Bird(Color.White.Towards(stage.Palette.Stone, 0.4f));
            flock.Transform.Child("Straggler", new(0.5f, 0, 9)).Show(bird, Materials.Shared(Flying)).CastsShadow =
                false;
            // Starts at 1 because the straggler counts as the first bird. Bird 1 leads at the
            // origin, and 2 and 3 follow at x 0.8 and -0.8, both 0.9 behind, so the V opens
            // towards +z.
            for (var i = 1; i < count; i++)
            {
                var place =
                    new Vector3(i / 2 * (i % 2 == 0 ? 0.8f : -0.8f), 0, i / 2 * 0.9f)
                    + stage.Random.InsideUnitSphere * 0.2f;
                flock.Transform.Child("Bird", place).Show(bird, Materials.Shared(Flying)).CastsShadow = false;
            }
            return stage.Object("Birds").Add(new PajarosVolando { Pajaros = flock });
        }
    }

    static BoxCollider Volume(SceneObject owner, Vector3 size)
    {
        owner.Layer = Layers.Water;
        return owner.AddTrigger(size);
    }

    /// <summary>
    /// Sections run from nose to tail, and each neighbouring pair makes one quad: six sections give
    /// five. The shader's sway is zero at z 0.2, near the nose, and grows to about 0.065 at the
    /// tail for a size of 1, so moving the sections along z changes how the fish swims.
    /// </summary>
    static Mesh Koi(Color color, float size)
    {
        (float Z, float Half)[] body =
        [
            (0.27f, 0.015f),
            (0.21f, 0.055f),
            (0.1f, 0.075f),
            (-0.04f, 0.055f),
            (-0.2f, 0.015f),
            (-0.34f, 0.085f),
        ];
        var mesh = new MeshBuilder();
        var fish = mesh.At(default, scale: size);
        foreach (var (front, back) in body.Zip(body[1..]))
            fish.Face(
                color,
                new(-front.Half, 0, front.Z),
                new(front.Half, 0, front.Z),
                new(back.Half, 0, back.Z),
                new(-back.Half, 0, back.Z)
            );
        foreach (var side in Sides.Both)
            fish.Face(color, new(0.07f * side, 0, 0.14f), new(0.16f * side, 0, 0.03f), new(0.07f * side, 0, 0.06f));
        return mesh.ToMesh();
    }

    /// <summary>Heading for -z.</summary>
    static Mesh Bird(Color color)
    {
        var mesh = new MeshBuilder().Sheet(
            color,
            new(0, 0, -0.24f),
            new(0.05f, 0, -0.04f),
            new(0, 0, 0.26f),
            new(-0.05f, 0, -0.04f)
        );
        // The joint at x 0.22 gives the shader a row of vertices between body and tip, so the wing
        // can bend there as it beats.
        foreach (var side in Sides.Both)
            mesh.Sheet(
                    color,
                    new(0, 0, -0.09f),
                    new(0.22f * side, 0.03f, -0.13f),
                    new(0.22f * side, 0.03f, 0.01f),
                    new(0, 0, 0.08f)
                )
                .Sheet(
                    color.Shaded(0.85f),
                    new(0.22f * side, 0.03f, -0.13f),
                    new(0.5f * side, 0, 0.06f),
                    new(0.22f * side, 0.03f, 0.01f)
                );
        return mesh.ToMesh();
    }
}
