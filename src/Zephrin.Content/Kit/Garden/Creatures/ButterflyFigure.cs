namespace Zephrin.Content;

/// <summary>A garden butterfly a little wider than a hand, its pale wings tinted by its material, facing +z.</summary>
internal static class ButterflyFigure
{
    /// <summary>Sunlight through the wings: they are half their own colour, whichever way they turn.</summary>
    const float WingShine = 0.45f;

    public static readonly AnimatorLayer Wings = new AnimatorLayer("Base Layer")
        .State("Rest", Beat(seconds: 2.2f, middle: 40, swing: 30))
        .State("Fly", Beat(seconds: 0.26f, middle: 28, swing: 50))
        .Transition("Rest", "Fly", 0.12f, trigger: "Fly")
        .Transition("Fly", "Rest", 0.4f, trigger: "Stop");

    /// <summary>The body under that object, with its wings; gives the wings, to be tinted, and their animator.</summary>
    public static (Renderer[] Wings, Animator Beat) Build(Transform body)
    {
        body.Model("Trunk", Trunk()).CastsShadow = false;
        Renderer[] wings = [body.Model("Right", Wing(1)), body.Model("Left", Wing(-1))];
        return (wings, body.Object.Add(new Animator { Layers = [Wings] }));
    }

    static AnimationClip Beat(float seconds, float middle, float swing)
    {
        return new AnimationClip(seconds, loops: true)
            .Turn("Right", t => Vector3.UnitZ * Lift(t))
            .Turn("Left", t => Vector3.UnitZ * -Lift(t))
            .Move("Trunk", t => Vector3.Down * Lift(t) * 0.0003f);

        float Lift(float t) => middle + swing * float.CosPi(2 * t);
    }

    static MeshBuilder Trunk()
    {
        var mesh = new MeshBuilder(seed: 41);
        mesh.Lying().Lathe(default, 5, CreatureColors.Eye, (0, -0.09f), (0.016f, -0.04f), (0.018f, 0.04f), (0, 0.07f));
        foreach (var side in Sides.Both)
            mesh.Beam(new(side * 0.006f, 0.005f, 0.06f), new(side * 0.035f, 0.03f, 0.13f), 0.006f, CreatureColors.Eye);
        return mesh;
    }

    /// <summary>A round fore wing and a smaller hind one, in facets that darken towards the edge.</summary>
    static MeshBuilder Wing(float side)
    {
        (float X, float Z)[] fore =
        [
            (0.01f, 0.03f),
            (0.07f, 0.13f),
            (0.16f, 0.15f),
            (0.2f, 0.09f),
            (0.17f, 0.0f),
            (0.04f, -0.01f),
        ];
        (float X, float Z)[] hind =
        [
            (0.01f, -0.01f),
            (0.12f, -0.03f),
            (0.14f, -0.09f),
            (0.09f, -0.15f),
            (0.03f, -0.1f),
        ];
        var mesh = new MeshBuilder(seed: 42 + (int)side);
        foreach (var outline in new[] { fore, hind })
        {
            var middle = new Vector3(outline.Average(p => p.X) * side, 0, outline.Average(p => p.Z));
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                var (a, b) = (new Vector3(from.X * side, 0, from.Z), new Vector3(to.X * side, 0, to.Z));
                mesh.Sheet(Color.White.Shaded(i % 2 == 0 ? 0.95f : 1.05f).Glowing(WingShine), middle, a, b);
                // A darker rim, a little inside the edge.
                var (inA, inB) = (Maths.Lerp(a, middle, 0.12f), Maths.Lerp(b, middle, 0.12f));
                mesh.Sheet(
                    Color.White.Shaded(0.7f).Glowing(WingShine),
                    inA + Vector3.Up * 0.002f,
                    a + Vector3.Up * 0.002f,
                    b + Vector3.Up * 0.002f,
                    inB + Vector3.Up * 0.002f
                );
            }
        }
        return mesh;
    }
}
