/*
 * Builds a butterfly from three small meshes and gives it wing beats, sounds, light and dust. The
 * root object carries the Mariposa component and the dust, while a child body holds the trunk, the
 * wings, the animator and the sounds, so the two levels can move apart. The wing animation is made
 * once and shared by all butterflies; it finds its parts by name, so the model names in Butterfly
 * must match those in Beat.
 */
namespace Zephrin.Content;

/// <summary>The butterflies of the hub.</summary>
public static class ButterflyKit
{
    /// <summary>
    /// At rest the wings turn slowly between 10 and 54; in flight they beat between -22 and 70. The
    /// flap event calls MariposaSounds, which is why Butterfly puts that component on the body
    /// beside the animator.
    /// </summary>
    static readonly AnimatorLayer Wings = new AnimatorLayer("Base Layer")
        .State("Rest", Beat(seconds: 1.7f, middle: 32, swing: 22))
        .State(
            "Fly",
            Beat(seconds: 0.3f, middle: 24, swing: 46).Event<MariposaSounds>(0.25f, sounds => sounds.PlayFlapSound())
        )
        .Transition("Rest", "Fly", 0.15f, trigger: "Fly")
        .Transition("Fly", "Rest", 0.4f, trigger: "Stop");

    extension(Stage stage)
    {
        /// <summary>A butterfly of light. It is unseen until it is released or placed, unless it is there already.</summary>
        public Mariposa Butterfly(Vector3 position, Color color, bool isThere = false)
        {
            var root = stage.Object("Mariposa", position).Transform;
            var body = root.Child("Body");
            var material = Materials.Emissive(Color.White).With("_Core", 0.3f);
            var trunk = body.Transform.Model("Trunk", Trunk(), material);
            Renderer[] parts =
            [
                trunk,
                body.Transform.Model("Right", Wing(1), material),
                body.Transform.Model("Left", Wing(-1), material),
            ];
            stage.Halo(body.Transform, default, color.WithAlpha(0.6f), size: 1.9f);
            stage.Spill(trunk, Vector3.Up * 0.2f, color, range: 2.6f, intensity: 0.6f);
            body.Emits(AmbientSounds.Flap, range: 12);
            body.Add(new MariposaSounds { clip_flap = AmbientSounds.Flap });
            var butterfly = root.Object.Add(
                new Mariposa
                {
                    mColor = color,
                    mTransform = root,
                    subTransform = body.Transform,
                    mRenderer = parts,
                    mAnimWings = body.Add(new Animator { Layers = [Wings] }),
                    mMainParticles = root.Dust(default, new Vector3(0.6f), color, rate: 1.2f, playing: false),
                    mTrailParticles = root.Dust(default, new Vector3(0.15f), color, rate: 14, playing: false),
                    mDawnParticles = root.Dust(default, new Vector3(0.5f), Colors.PaleRim, rate: 8, playing: false),
                }
            );
            if (isThere)
            {
                // The heading is drawn now, within a quarter turn, but the placing is left to a
                // zero-delay call, after this method has finished setting up the component.
                var heading = Quaternion.Euler(-25, stage.Random.Range(0f, 90), 0) * Vector3.Forward;
                butterfly.CallAfter(0, () => butterfly.SetExistingMariposa(position, heading));
            }
            return butterfly;
        }
    }

    /// <summary>
    /// Lift swings as a cosine that repeats each time t grows by 1: for flight it is 70 at 0 and
    /// -22 at 0.5. The wings take it with opposite signs to mirror each other, and the trunk sinks
    /// as they rise, by 0.028 at 70.
    /// </summary>
    static AnimationClip Beat(float seconds, float middle, float swing)
    {
        return new AnimationClip(seconds, loops: true)
            .Turn("Right", t => Vector3.UnitZ * Lift(t))
            .Turn("Left", t => Vector3.UnitZ * -Lift(t))
            .Move("Trunk", t => Vector3.Down * Lift(t) * 0.0004f);

        float Lift(float t) => middle + swing * float.CosPi(2 * t);
    }

    static MeshBuilder Trunk()
    {
        var mesh = new MeshBuilder();
        mesh.Lying().Lathe(default, 5, Color.White, (0, -0.17f), (0.028f, 0.02f), (0.03f, 0.1f), (0, 0.14f));
        return mesh.Beam(new(0, 0, 0.12f), new(0.06f, 0.04f, 0.26f), 0.01f, Color.White)
            .Beam(new(0, 0, 0.12f), new(-0.06f, 0.04f, 0.26f), 0.01f, Color.White);
    }

    /// <summary>A fore and a hind wing as a fan of facets, each its own shade.</summary>
    static MeshBuilder Wing(float side)
    {
        (float X, float Z)[] edge =
        [
            (0.13f, 0.24f),
            (0.36f, 0.34f),
            (0.42f, 0.2f),
            (0.3f, 0.02f),
            (0.14f, -0.02f),
            (0.29f, -0.11f),
            (0.25f, -0.26f),
            (0.1f, -0.25f),
        ];
        var mesh = new MeshBuilder();
        // Pairing the list with itself shifted by one gives seven facets from eight points, all
        // meeting at the wing's root. The point (0.14, -0.02) is the notch between fore and hind
        // wing. A side of -1 mirrors x for the left wing.
        foreach (var (i, (from, to)) in edge.Zip(edge[1..]).Index())
            mesh.Sheet(
                Color.White.Shaded(i % 2 == 0 ? 0.82f : 1.08f),
                default,
                new(from.X * side, 0, from.Z),
                new(to.X * side, 0, to.Z)
            );
        return mesh;
    }
}
