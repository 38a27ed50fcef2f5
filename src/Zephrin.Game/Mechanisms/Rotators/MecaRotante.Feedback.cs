/*
 * Gives the part its clicks, its vibration and the short swing that hints it can be turned. Turned
 * degrees add up in hapticCurrentCount until a click is due, and Pulse starts the count again. The
 * hint moves the transform alone and is tracked in hintDegrees, so the part's own angle stays as
 * it was.
 */
namespace Zephrin.Game;

public partial class MecaRotante
{
    const float SilentAtFirstFor = 2;
    const int RandomClicks = 10;
    const int RestsAfterLastClip = 3;
    const float HintDegrees = 15;
    const float HintOutSpeed = 150;
    const float HintBackSpeed = 225;
    const float StillWithin = 0.1f;

    /// <summary>
    /// Clip numbers drawn once by ShuffleClicks and then played round and round.
    /// </summary>
    readonly int[] randomAudio_arrayIndexes = new int[RandomClicks];
    int randomAudio_currentIndex;
    int flowMultiClipAudioIndex;
    float hapticCurrentCount;

    /// <summary>How far the hint has swung the part off its true angle.</summary>
    float hintDegrees;

    public override void HelpMovement()
    {
        // A part that is still turning gets no hint, nor does one whose hint is running.
        if (CanBeMoved && !doingHelpMovement && MathF.Abs(lastRotationDegChange) <= StillWithin)
            Run(R_HelpMovement());
    }

    IEnumerable<Wait> R_HelpMovement()
    {
        doingHelpMovement = true;
        PlayRandomClip(0);
        // At 150 degrees a second the 15 degrees out take 0.1 seconds. A touch ends both loops
        // early.
        while (mouseState == Released && hintDegrees < HintDegrees)
        {
            SwingHintTo(Time.Rise(hintDegrees, HintOutSpeed, HintDegrees));
            yield return Wait.Frame;
        }
        if (mouseState == Released)
            TestHaptic.SendVibration();
        while (mouseState == Released && hintDegrees > 0)
        {
            SwingHintTo(Time.Fall(hintDegrees, HintBackSpeed, 0));
            yield return Wait.Frame;
        }
        // A touch may have cut the hint short, and must not leave the part off its angle.
        SwingHintTo(0);
        PlayRandomClip(1);
        doingHelpMovement = false;
    }

    void SwingHintTo(float degrees)
    {
        // The argument is the wanted swing, so only the difference from the present one is turned.
        thisTransform.RotateAround(pivotCenter.Position, Vector3.Up, degrees - hintDegrees);
        hintDegrees = degrees;
    }

    void ForceFixedRotation()
    {
        RotateAroundAutoAxis(forceRotationspedAt);
        // The count keeps the sign of the speed here, hence the absolute value in the test.
        if (MathF.Abs(hapticCurrentCount) < hapticEachDegrees)
            hapticCurrentCount += forceRotationspedAt;
        else
            Pulse();
    }

    void CountTowardsClick(float turn)
    {
        // The click comes on the call after the threshold is reached, and the excess is dropped:
        // with 12 degrees to a click, turns of 5 count 5, 10 and 15, and the fourth clicks.
        if (hapticCurrentCount < hapticEachDegrees || Time.SinceSceneLoad <= SilentAtFirstFor)
        {
            hapticCurrentCount += MathF.Abs(turn);
            return;
        }
        Pulse();
        if (audioShouldBeRandom)
            PlayRandomClip(randomAudio_arrayIndexes[randomAudio_currentIndex]);
        else if (useRandomClipsButInOrder)
        {
            Play(randomAudio_clips.ElementAtOrDefault(flowMultiClipAudioIndex));
            // The index runs on three places past the last clip, where the lookup gives null: with
            // 4 clips, 0 to 3 play and 4 to 6 are rests.
            flowMultiClipAudioIndex = (flowMultiClipAudioIndex + 1) % (randomAudio_clips.Length + RestsAfterLastClip);
        }
        else
            Play(mAudioClip);
    }

    void Pulse()
    {
        hapticCurrentCount = 0;
        TestHaptic.SendVibration();
    }

    void ShuffleClicks()
    {
        if (audioShouldBeRandom)
            for (var i = 0; i < RandomClicks; i++)
                randomAudio_arrayIndexes[i] = Random.Range(0, randomAudio_clips.Length);
    }

    /// <summary>
    /// With random audio the hint asks for clips 0 and 1, so at least two are needed.
    /// </summary>
    void PlayRandomClip(int index)
    {
        if (!audioShouldBeRandom)
            return;
        Play(randomAudio_clips[index]);
        randomAudio_currentIndex = (randomAudio_currentIndex + 1) % RandomClicks;
    }

    void Play(AudioClip? clip) => mAudioSource?.PlayOnce(clip);
}
