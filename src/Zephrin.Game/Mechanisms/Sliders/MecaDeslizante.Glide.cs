/*
 * Moves a part that nobody drags towards a node, and gives that glide its sound.
 * CorrectAfterRelease returns the next position without applying it: a movable part heads for the
 * nearest node, a locked one for its rest node. ManageCorrectingSound runs for locked parts and
 * goes through a loop for the direction, an end sound and a fade. The loop's kind and the start
 * time of an accelerated glide are kept between frames.
 */
namespace Zephrin.Game;

public partial class MecaDeslizante
{
    enum correctingSoundKind
    {
        up,
        down,
        end,
        none,
    }

    const float GlideRate = 2;
    const float SnapsWithin = 0.02f;
    const float SoundFadeRate = 4;

    /// <summary>
    /// Null while no accelerated glide is being timed; the first step of the next one sets it.
    /// </summary>
    float? aux_AccelRestore_T0;
    float audioSource_volume;
    correctingSoundKind kindOfCorrectingSound = correctingSoundKind.none;
    bool alreadyPlayedEndSound;

    float DistanceToNode(int node) => Vector3.Distance(thisTransform.Position, NodeAt(node));

    /// <summary>The part's next position on its way to the rest node, or else to the nearest.</summary>
    Vector3 CorrectAfterRelease(bool restoreInitial)
    {
        var position = thisTransform.Position;
        if (doingHelpMovement)
            return position;
        var node = restoreInitial ? RestNode() : NearestNode();
        currentClosestNode = restoreInitial ? node : Math.Max(node, lockMinNode);
        var target = NodeAt(node);
        var distance = DistanceToNode(node);
        // The chosen kind of movement applies to the way back to rest; a released part takes the
        // normal glide.
        var kind = restoreInitial ? kindOfLockMovement : correctionLockType.normal;
        var next = kind switch
        {
            correctionLockType.constantspeed => Maths.MoveTowards(
                position,
                target,
                aux_ConstantSpeed_Speed * Time.Delta
            ),
            correctionLockType.accelerate => Maths.MoveTowards(position, target, AcceleratedStep()),
            _ => Maths.Lerp(position, target, GlideRate * Time.Delta * normal_speed_multiply),
        };

        // The normal glide covers a share of what is left, 4% in a frame of 0.02 s at the default
        // multiplier, so it needs the snap to finish. An accelerated step can land on the target
        // from farther out, hence the second test.
        var hasArrived = distance < SnapsWithin || (kind == correctionLockType.accelerate && next == target);
        // With ignoreDistanceCorrection there is no snap, and the start time is left for
        // UpdateLocked to clear.
        if (!hasArrived || ignoreDistanceCorrection)
            return next;
        if (restoreInitial)
            aux_AccelRestore_T0 = null;
        return target;
    }

    int RestNode() => restrictMovement ? Math.Max(initialNode, lockMinNode) : initialNode;

    int NearestNode()
    {
        // On a tie the later node wins.
        var nearest = 0;
        for (var i = 1; i < controlpoints.Length; i++)
            if (DistanceToNode(i) <= DistanceToNode(nearest))
                nearest = i;
        return nearest;
    }

    /// <summary>
    /// The step grows with the square of the time since the glide began: 0 on the first call, and
    /// 0.5 * 0.8 * 1 / 5 = 0.08 after one second with the default values.
    /// </summary>
    float AcceleratedStep()
    {
        var elapsed = Time.SinceLaunch - (aux_AccelRestore_T0 ??= Time.SinceLaunch);
        return MathF.Abs(0.5f * aux_AccelRestore_Vmax * elapsed * elapsed / aux_AccelRestore_Tmax);
    }

    void ManageCorrectingSound(AudioSource source)
    {
        if (HasMoved)
        {
            alreadyPlayedEndSound = false;
            if (thisTransform.LocalPosition.Z > lastPosition.Z)
                LoopGlideSound(source, correctingSoundKind.up, clip_correctingUp);
            else
                LoopGlideSound(source, correctingSoundKind.down, clip_correctingDown);
            return;
        }
        // Both tests are needed, because PlayEndSound sets the kind to none when no loop clip was
        // playing, and then there is nothing to fade.
        if (kindOfCorrectingSound != correctingSoundKind.none && !alreadyPlayedEndSound)
            PlayEndSound(source);
        if (kindOfCorrectingSound != correctingSoundKind.none)
            FadeGlideSound(source);
    }

    void LoopGlideSound(AudioSource source, correctingSoundKind kind, AudioClip? clip)
    {
        // Without this the clip would start over in each frame of the glide.
        if (kindOfCorrectingSound == kind)
            return;
        kindOfCorrectingSound = kind;
        source.Loop = true;
        source.Volume = audioSource_volume;
        source.Clip = clip;
        if (clip is null)
            source.Stop();
        else
            source.Play();
    }

    void PlayEndSound(AudioSource source)
    {
        alreadyPlayedEndSound = true;
        if (source.Clip is null)
            kindOfCorrectingSound = correctingSoundKind.none;
        // Checked after the state is updated, so a glide that ends while the scene opens is marked
        // as finished without being heard.
        if (!IsSceneSettled)
            return;
        if (source.Clip is null)
        {
            source.Volume = audioSource_volume;
            source.PlayOnce(clip_endCorrecting);
        }
        else // The source is about to fade, and would take the thud with it.
            App.Audio.PlayAt(clip_endCorrecting, control.perso.Transform.Position);
    }

    void FadeGlideSound(AudioSource source)
    {
        if (source.Volume > 0)
        {
            source.Volume = Time.Fall(source.Volume, SoundFadeRate, 0);
            return;
        }
        // Once silent, the source gets its stored volume back, ready for the next sound.
        source.Stop();
        source.Clip = null;
        source.Volume = audioSource_volume;
        kindOfCorrectingSound = correctingSoundKind.none;
    }
}
