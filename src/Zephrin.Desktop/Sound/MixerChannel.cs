using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>The sounding of one voice. Every change of loudness is a short slope, since a step would click.</summary>
internal sealed class MixerChannel(Voice voice)
{
    const float EdgeFrames = 0.002f * AudioClip.SampleRate;
    const float Easing = 1 / (0.015f * AudioClip.SampleRate);
    const float Silence = 1e-4f;

    float[]? samples;
    double position;
    float attack;
    Vector2 gain;
    Vector2 wantedGain;
    float pitch;
    bool loops;
    bool isStopping;

    public bool IsDone { get; private set; }

    /// <summary>Copies the voice's state, so that the sound thread never sees half a frame.</summary>
    public void Follow()
    {
        (pitch, loops, isStopping) = (voice.Pitch > 0 ? voice.Pitch : 0, voice.Loops, voice.WasStopped);
        wantedGain = voice.Gain * Vector2.Min(new(1 - voice.Pan, 1 + voice.Pan), Vector2.One);
        if (samples is not null)
            return;
        // A sound whose samples come too late is better not heard at all.
        IsDone = voice.IsOver;
        samples = voice.Clip.ReadySamples;
        gain = wantedGain;
    }

    public void AddTo(Span<Vector2> output, bool isPaused)
    {
        if (samples is null || IsDone)
            return;
        var clip = MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());
        var target = isStopping || isPaused ? Vector2.Zero : wantedGain;
        if ((isStopping || isPaused) && gain.Length() < Silence)
        {
            IsDone = isStopping;
            return;
        }
        foreach (ref var frame in output)
        {
            if (position >= clip.Length && (IsDone = !loops || clip.IsEmpty))
                return;
            if (position >= clip.Length)
                position %= clip.Length;
            var index = (int)position;
            var sample = Vector2.Lerp(clip[index], clip[(index + 1) % clip.Length], (float)(position - index));
            attack = MathF.Min(attack + 1 / EdgeFrames, 1);
            var release = loops ? 1 : MathF.Min((float)(clip.Length - position) / EdgeFrames, 1);
            gain = Vector2.DistanceSquared(gain, target) < Silence * Silence ? target : gain + (target - gain) * Easing;
            frame += sample * gain * attack * release;
            position += pitch;
        }
    }
}
