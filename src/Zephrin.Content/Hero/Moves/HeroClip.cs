/*
 * Runs a pose function over t from 0 to 1 when the clip is made, and turns the stored poses into
 * one track for each part of the rig. Whole adds the hips, head and feet to what UpperBody drives.
 * Arms stops at UpperBody, so the hips, lean, head and feet of its poses have no effect.
 */
namespace Zephrin.Content;

/// <summary>Turns a movement of poses into a clip for the hero's rig.</summary>
internal static class HeroClip
{
    const int SamplesPerSecond = 60;

    /// <summary>One swing to and fro for each whole <paramref name="t"/>.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    public static AnimationClip Whole(float seconds, Func<float, HeroPose> movement, bool loops = false)
    {
        var poses = Sample(seconds, movement);
        return UpperBody(new AnimationClip(seconds, loops), poses)
            .Move("Hips", Track(poses, pose => pose.Hips))
            .Turn("Hips", Track(poses, pose => pose.Lean))
            .Turn("Hips/Chest/Head", Track(poses, pose => pose.Head))
            .Move("LeftFoot", Track(poses, pose => pose.LeftFoot))
            .Move("RightFoot", Track(poses, pose => pose.RightFoot))
            .Turn("LeftFoot", Track(poses, pose => pose.LeftToe))
            .Turn("RightFoot", Track(poses, pose => pose.RightToe));
    }

    /// <summary>Only the chest and hands, so that the legs can go on walking.</summary>
    public static AnimationClip Arms(float seconds, Func<float, HeroPose> movement, bool loops = false) =>
        UpperBody(new AnimationClip(seconds, loops), Sample(seconds, movement));

    static AnimationClip UpperBody(AnimationClip clip, HeroPose[] poses) =>
        clip.Turn("Hips/Chest", Track(poses, pose => pose.Chest))
            .Move("LeftHand", Track(poses, pose => pose.LeftHand))
            .Move("RightHand", Track(poses, pose => pose.RightHand));

    static HeroPose[] Sample(float seconds, Func<float, HeroPose> movement)
    {
        // Both ends are sampled, so 0.5 seconds gives 30 steps and 31 poses. Seconds must be above
        // zero, as the steps are divided by.
        var steps = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => movement((float)step / steps))];
    }

    static Func<float, Vector3> Track(HeroPose[] poses, Func<HeroPose, Vector3> part)
    {
        var values = poses.Select(part).ToArray();
        return t =>
        {
            var place = t * (values.Length - 1);
            // At t = 1 the last pair still serves, with a blend of 1: for 31 values, place 30
            // gives index 29, which keeps index + 1 inside the array.
            var index = Math.Min((int)place, values.Length - 2);
            return Maths.Lerp(values[index], values[index + 1], place - index);
        };
    }
}
