namespace Zephrin.Content;

public static partial class LaserKit
{
    const float FenceHalfWidth = 0.6f;

    static readonly float[] FenceHeights = [0.3f, 0.6f, 0.9f];

    /// <summary>Pink beams between two posts, over the middle of a tile. Only a passage one tile wide is safely barred.</summary>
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
                            width: 0.2f,
                            isOn
                        )
            )
            .ToArray();
        foreach (var beam in beams)
            beam.lineMaterial.SetFloat("_Gain", 3.4f);
        var sparks = frame.Child("Sparks", Vector3.Up * 0.6f).Transform.LaserSparks(Colors.Pink);
        (sparks.Loops, sparks.Rate, sparks.Burst, sparks.Spread, sparks.Box) = (
            false,
            0,
            30,
            180,
            new(0, 0.6f, FenceHalfWidth * 2)
        );

        var studs = frame.Inlay("Studs", LaserMeshes.FenceStuds(FenceHalfWidth, FenceHeights), Colors.Pink);
        var lamp = frame.Lamp(0.7f, Colors.Pink, range: 2.6f);
        var (hum, first) = (frame.Object.Hum(LaserSounds.FenceHum), beams[0]);
        studs.Dim(
            () => first.isOn,
            level => studs.Color = Inlays.Level(0.25f + 0.75f * level),
            LaserSounds.On,
            LaserSounds.Off
        );
        first.Dim(() => first.isOn && first.collidingWith.Count > 0, null, LaserSounds.Fizzle);
        hum.Dim(() => first.Length > FenceHalfWidth, Show).Seconds = 0.15f;
        return new(frame.Object, beams, sparks);

        void Show(float level)
        {
            hum.Volume = level * 0.25f;
            lamp(level);
        }
    }
}
