using static Zephrin.Content.HeroClip;
using static Zephrin.Content.HeroPose;

namespace Zephrin.Content;

/// <summary>How the hero sits down in a boat, rides it and gets up again.</summary>
internal static class HeroBoating
{
    /// <summary>On the thwart, knees up, with his hands on the gunwales.</summary>
    static readonly HeroPose Aboard = Standing
        .Bent(0.42f, -0.1f, 6)
        .WithFeet(new(0.15f, AnkleHeight, 0.26f), toe: new(-12, 12, 0))
        .WithHands(new(0.4f, 0.4f, 0.08f));

    /// <summary>Halfway down, reaching for the gunwales.</summary>
    static readonly HeroPose Stooping = Standing.Bent(0.26f, 0.06f, 24).WithHands(new(0.36f, 0.3f, 0.26f));

    public static AnimationClip SitDown() =>
        Whole(1.1f, Through((0, Standing), (0.5f, Stooping), (0.85f, Aboard.Bent(0.43f, -0.08f, 9)), (1, Aboard)));

    /// <summary>He rocks with the water, and looks out to either side now and then.</summary>
    public static AnimationClip Ride()
    {
        var portward = Aboard with { Head = new(-6, -34, 3) };
        var starboard = Aboard with { Head = new(-10, 30, -3) };
        var looking = Through(
            (0.15f, Aboard),
            (0.25f, portward),
            (0.42f, portward),
            (0.52f, Aboard),
            (0.66f, starboard),
            (0.84f, starboard),
            (1, Aboard)
        );
        return Whole(
            10,
            t =>
            {
                var pose = HeroGaits.Breathing(looking(t), t * 3);
                return pose with { Lean = pose.Lean + new Vector3(0, 0, Wave(t * 4) * 2.5f) };
            },
            loops: true
        );
    }

    public static AnimationClip StandUp() =>
        Whole(1, Through((0, Aboard), (0.45f, Stooping), (0.85f, Standing.Bent(-0.01f, 0, -4)), (1, Standing)));
}
