namespace Zephrin.Content;

public static partial class LaserKit
{
    const float FenceHalfWidth = 0.6f;

    /// <summary>Thin and soft, so that they read as light across a doorway rather than as the bars of a gate.</summary>
    const float BeamWidth = 0.035f,
        BeamGain = 1.6f;

    const int CurtainThreads = 12;

    static readonly float[] FenceHeights = [0.3f, 0.6f, 0.9f];

    /// <summary>
    /// Pink beams between two posts, over the middle of a tile, that stop a cube's light but let him through: thin wires
    /// of light in a doorway, with a curtain of light threads that draws aside round him as he passes. Only a passage one
    /// tile wide is safely barred to a cube.
    /// </summary>
    /// <param name="across">From the post that the beams leave to the other.</param>
    public static Fence Fence(
        this Stage stage,
        Vector3 spot,
        Vector3 across,
        bool isOn = true,
        Transform? carrier = null
    )
    {
        var frame = stage.Object("Fence", spot, carrier).Facing(across).Transform;
        frame.Model("Posts", LaserMeshes.FencePosts(stage.Palette, FenceHalfWidth, FenceHeights));
        // Each beam darkens cubes about its own object. Spread out, they also catch one that swings wide as he turns.
        var beams = FenceHeights
            .Select(
                (height, i) =>
                    frame
                        .Child("Beam", new(0, height, (i - 1) * FenceHalfWidth))
                        .Beam<LaserLightRayFence>(
                            -i * FenceHalfWidth,
                            FenceHalfWidth * 2,
                            Colors.Pink,
                            width: BeamWidth,
                            isOn
                        )
            )
            .ToArray();
        foreach (var beam in beams)
            beam.lineMaterial.SetFloat("_Gain", BeamGain);
        var sparks = frame.Child("Sparks", Vector3.Up * 0.6f).Transform.LaserSparks(Colors.Pink);
        (sparks.Loops, sparks.Rate, sparks.Burst, sparks.Spread, sparks.Box) = (
            false,
            0,
            30,
            180,
            new(0, 0.6f, FenceHalfWidth * 2)
        );

        var studs = frame.Inlay("Studs", LaserMeshes.FenceStuds(FenceHalfWidth, FenceHeights), Colors.Pink);
        var lamp = frame.Lamp(0.7f, Colors.Pink, range: 1.4f);
        var (hum, first) = (frame.Object.Hum(LaserSounds.FenceHum), beams[0]);
        var power = studs.Dim(
            () => first.isOn,
            level => studs.Color = Inlays.Level(0.2f + 0.5f * level),
            LaserSounds.On,
            LaserSounds.Off
        );
        first.Dim(() => first.isOn && first.collidingWith.Count > 0, null, LaserSounds.Fizzle);
        Curtain(stage, frame, () => power.Level);
        hum.Dim(() => first.Length > FenceHalfWidth, Show).Seconds = 0.15f;
        return new(frame.Object, beams, sparks);

        void Show(float level)
        {
            hum.Volume = level * 0.25f;
            lamp(level);
        }
    }

    static void Curtain(Stage stage, Transform frame, Func<float> level)
    {
        var script = stage.Script;
        var hanging = frame.Child("Curtain").Transform;
        hanging.Object.Add(
            new LightCurtain
            {
                Threads =
                [
                    .. Enumerable
                        .Range(0, CurtainThreads)
                        .Select(i =>
                        {
                            // Unevenly hung, and of uneven lengths, as a curtain hangs: not the bars of a gate.
                            var share = (i + 0.5f + 0.3f * MathF.Sin(i * 2.4f)) / CurtainThreads;
                            var across = Maths.Lerp(-FenceHalfWidth, FenceHalfWidth, share);
                            var glow = hanging.Child("Thread", Vector3.Forward * across);
                            glow.Add(
                                new SpriteRenderer
                                {
                                    Shape = LaserMeshes
                                        .CurtainThread(0.8f + 0.12f * MathF.Sin(i * 1.3f + 0.5f))
                                        .ToMesh(),
                                    Material = Materials.Additive(Color.White),
                                }
                            );
                            return glow.Transform;
                        }),
                ],
                HalfWidth = FenceHalfWidth,
                Level = level,
                Walker = () => script.perso.Exists() ? script.perso.Transform : null,
                Color = Colors.Pink.Towards(Color.White, 0.2f).WithAlpha(0.7f),
            }
        );
    }
}
