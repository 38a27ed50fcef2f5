/*
 * Turns the states that an animator's layers play into local poses of its transforms. The
 * constructor resolves the clips' track paths to bones once and records each bone's rest pose.
 * Apply starts from rest in each frame, lets the layers sample over one another in order, and
 * writes the transforms last. Pose arrays are indexed like the bone list and reused between
 * frames. A clip added to a layer after construction has no entry in boneOfTrack, so sampling it
 * throws.
 */
namespace Zephrin.Engine;

/// <summary>The transforms that one animator's clips move, and the mixing of those clips into a pose.</summary>
internal sealed class Puppet
{
    readonly List<Bone> bones = [];
    readonly Dictionary<AnimationClip, int[]> boneOfTrack = [];
    /// <summary>
    /// The result of the layers so far is in pose; the other three are scratch space for one layer.
    /// </summary>
    readonly Pose[] pose,
        current,
        next,
        blended;

    public Puppet(Transform root, AnimatorLayer[] layers, IEnumerable<Transform> turnedByIk, Puppet? original)
    {
        var clips = layers
            .SelectMany(layer => layer.States)
            .SelectMany(state => new[] { state.Clip, state.Blend?.Clip, state.BlendBelow });
        foreach (var clip in clips.OfType<AnimationClip>().Distinct())
            boneOfTrack[clip] = [.. clip.Tracks.Select(track => Bind(Resolve(root, track.Path), track.Channel))];
        // Binding these joints makes Apply put them back to their rest or clip rotation before
        // each solve. Otherwise the solver would start from its own last result and the turns
        // would pile up.
        foreach (var joint in turnedByIk)
            Bind(joint, AnimationClip.Channel.Rotation);
        // A clone is made in mid-movement, so only its original knows the pose at rest.
        for (var i = 0; original is not null && i < bones.Count; i++)
            bones[i].Rest = original.bones[i].Rest;
        (pose, current, next, blended) = (
            new Pose[bones.Count],
            new Pose[bones.Count],
            new Pose[bones.Count],
            new Pose[bones.Count]
        );
    }

    public void Apply(LayerPlayer[] players, Animator animator)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = bones[i].Rest;
        foreach (var player in players)
        {
            Sample(player.Current, current, animator);
            if (player.Next is { } arriving)
            {
                Sample(arriving, next, animator);
                Mix(current, next, Maths.SmoothStep(0, 1, player.NextWeight));
            }
            // Only now may pose change: both samplings above start from it as the lower layers
            // left it.
            current.CopyTo(pose, 0);
        }
        for (var i = 0; i < pose.Length; i++)
            bones[i].Take(pose[i]);
    }

    static Transform Resolve(Transform root, string path) =>
        path == ""
            ? root
            : root.Find(path)
                ?? throw new InvalidOperationException($"A clip moves '{path}', which '{root.Object.Path}' lacks.");

    static void Mix(Pose[] into, Pose[] other, float weight)
    {
        for (var i = 0; i < into.Length; i++)
            into[i] = new Pose(
                Maths.Lerp(into[i].Position, other[i].Position, weight),
                Maths.Lerp(into[i].Rotation, other[i].Rotation, weight),
                Maths.Lerp(into[i].Scale, other[i].Scale, weight)
            );
    }

    /// <summary>
    /// A transform gets one bone, however many tracks move it, and Channels gathers what they move.
    /// Indices follow the order of first binding; a clone takes its rest poses by index, so it must
    /// bind in the same order as its original.
    /// </summary>
    int Bind(Transform transform, AnimationClip.Channel channel)
    {
        var index = bones.FindIndex(bone => bone.Transform == transform);
        if (index < 0)
        {
            index = bones.Count;
            bones.Add(new Bone(transform));
        }
        bones[index].Channels |= 1 << (int)channel;
        return index;
    }

    void Sample(LayerPlayer.Playing playing, Pose[] into, Animator animator)
    {
        // What the clip has no track for keeps the lower layers' pose. With no clip that is
        // everything, so a fade into such a state fades this layer out.
        pose.CopyTo(into, 0);
        if (playing.State.Clip is not { } clip)
            return;
        var progress = clip.ProgressAt(playing.Time);
        Sample(clip, progress, into);
        if (playing.State.Blend is not var (parameter, second))
            return;
        var weight = animator.GetFloat(parameter);
        // A parameter of -0.3 mixes in 0.3 of the lower clip in place of the second one.
        if (weight < 0 && playing.State.BlendBelow is { } below)
            (second, weight) = (below, -weight);
        // The second clip starts from the lower layers too, not from the first clip, and shares
        // the first one's progress so that the two stay in step.
        pose.CopyTo(blended, 0);
        Sample(second, progress, blended);
        Mix(into, blended, weight);
    }

    void Sample(AnimationClip clip, float progress, Pose[] into)
    {
        var indices = boneOfTrack[clip];
        for (var i = 0; i < indices.Length; i++)
        {
            // Track values are relative to rest: a position of 0.5 on a rest of 2 gives 2.5, a
            // scale of 0.5 on 2 gives 1. Building on rest and not on target makes a later layer
            // replace the earlier ones in that channel, not add to them.
            var (rest, value) = (bones[indices[i]].Rest, clip.Tracks[i].ValueAt(progress));
            ref var target = ref into[indices[i]];
            target = clip.Tracks[i].Channel switch
            {
                AnimationClip.Channel.Position => target with { Position = rest.Position + value },
                AnimationClip.Channel.Rotation => target with { Rotation = rest.Rotation * Quaternion.Euler(value) },
                _ => target with { Scale = rest.Scale * value },
            };
        }
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    sealed class Bone(Transform transform)
    {
        public Transform Transform => transform;
        public Pose Rest { get; set; } = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        public int Channels { get; set; }

        /// <summary>What no clip animates is left to game code.</summary>
        public void Take(in Pose pose)
        {
            transform.SetLocalPose(
                Has(AnimationClip.Channel.Position) ? pose.Position : transform.LocalPosition,
                Has(AnimationClip.Channel.Rotation) ? pose.Rotation : transform.LocalRotation
            );
            if (Has(AnimationClip.Channel.Scale))
                transform.LocalScale = pose.Scale;
        }

        bool Has(AnimationClip.Channel channel) => (Channels & 1 << (int)channel) != 0;
    }
}
