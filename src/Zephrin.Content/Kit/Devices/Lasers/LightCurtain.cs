namespace Zephrin.Content;

/// <summary>
/// Threads of light that hang in a fence's doorway while it is on. They stop a cube's light, not him: as he comes through
/// they draw aside to the posts round him, as a curtain does, and fall back behind him.
/// </summary>
public sealed class LightCurtain : Behaviour
{
    /// <summary>How near the doorway he has to come, in front or behind, before the threads begin to part.</summary>
    const float PartingReach = 1.1f;

    /// <summary>Threads next to him are pushed all but to the post; this much of their place is left.</summary>
    const float Gathered = 0.12f;

    const float SwaySpeed = 0.9f;
    const float Sway = 0.012f;

    /// <summary>Each thread's rest place across the doorway, in the frame's z, between -<see cref="HalfWidth"/> and it.</summary>
    public Transform[] Threads = [];
    public float HalfWidth;
    public Func<float> Level = null!;
    public Func<Transform?> Walker = null!;
    public Color Color;

    float[] rest = [];
    SpriteRenderer[] glows = [];
    float parting;

    protected override void OnStart()
    {
        rest = [.. Threads.Select(thread => thread.LocalPosition.Z)];
        glows = [.. Threads.Select(thread => thread.Require<SpriteRenderer>())];
    }

    protected override void OnLateUpdate()
    {
        var level = Level();
        var (across, wanted) = (0f, 0f);
        if (Walker() is { } walker)
        {
            var at = Transform.InverseTransformPoint(walker.Position);
            (across, wanted) = (at.Z, Maths.Clamp01(1 - (MathF.Abs(at.X) - 0.25f) / PartingReach));
            wanted = MathF.Abs(across) < HalfWidth + 0.3f ? wanted : 0;
        }
        parting = Maths.MoveTowards(parting, wanted, Time.Delta * 4);
        for (var i = 0; i < Threads.Length; i++)
        {
            var post = rest[i] < across ? HalfWidth : -HalfWidth;
            var z = Maths.Lerp(rest[i], post - (post - rest[i]) * Gathered, parting);
            var sway = MathF.Sin(Time.SinceSceneLoad * SwaySpeed + i * 1.7f) * Sway * (1 - parting);
            Threads[i].LocalPosition = new(sway, 0, z);
            glows[i].Color = Color.WithAlpha(Color.A * level * (1 - 0.55f * parting));
            glows[i].Enabled = level > 0;
        }
    }
}
