namespace Zephrin.Engine;

/// <summary>
/// A movement, as functions of the clip's progress from 0 to 1. Paths lead from the animator's object ("" is the object
/// itself), and values are relative to the pose in which the object was built.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Progress, Action<SceneObject> Fire)> Events { get; } = [];
    internal List<Action<SceneObject, float>> Drivers { get; } = [];

    public AnimationClip Move(string path, Func<float, Vector3> offset) =>
        With(new Track(path, Channel.Position, offset));

    public AnimationClip Turn(string path, Func<float, Vector3> eulerAngles) =>
        With(new Track(path, Channel.Rotation, eulerAngles));

    public AnimationClip Scale(string path, Func<float, Vector3> factor) =>
        With(new Track(path, Channel.Scale, factor));

    /// <summary>Animates something other than a pose, through a component on the animator's object. Not blended.</summary>
    public AnimationClip Drive<T>(Action<T, float> set)
        where T : class
    {
        Drivers.Add((target, progress) => set(target.Require<T>(), progress));
        return this;
    }

    /// <summary>Calls that component of the animator's object, if it has one, each time the clip passes this point.</summary>
    public AnimationClip Event<T>(float progress, Action<T> call)
        where T : class
    {
        Events.Add((progress, Fire));
        return this;

        void Fire(SceneObject target)
        {
            if (target.Get<T>() is { } receiver)
                call(receiver);
        }
    }

    internal float ProgressAt(float normalizedTime) =>
        loops ? normalizedTime - MathF.Floor(normalizedTime) : Maths.Clamp01(normalizedTime);

    /// <summary>Whether a point of the clip lies in the span from one unwrapped time up to, but not including, another.</summary>
    internal bool Passes(float point, float from, float to) =>
        (loops ? point + MathF.Ceiling(from - point) : point) is var next && next >= from && next < to;

    AnimationClip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }

    internal enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    internal sealed record Track(string Path, Channel Channel, Func<float, Vector3> ValueAt);
}
