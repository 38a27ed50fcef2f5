namespace Zephrin.Engine;

/// <summary>One playing of a clip. It runs by the game's clock whether or not anyone listens; a mixer only reads it.</summary>
public sealed class Voice
{
    const float WidestPan = 0.3f;
    const float WidestPanDistance = 12;

    // The camera never turns, so this is the right of the screen in every scene.
    static readonly Vector3 ScreenRight = new Vector3(1, 0, -1).Normalized;

    readonly float volume;
    Vector3 position;
    double played;

    internal Voice(AudioClip clip, float volume, AudioSource? source, Vector3 position)
    {
        (Clip, this.volume, Source, this.position) = (clip, volume, source, position);
        Gain = volume * (source?.Volume ?? 1);
    }

    public AudioClip Clip { get; }

    /// <summary>None for a clip played at a point.</summary>
    public AudioSource? Source { get; }

    /// <summary>How loud it is, with the source's volume and its distance counted in.</summary>
    public float Gain { get; private set; }
    public float Pitch { get; private set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>It was cut short, as against having run to its end.</summary>
    public bool WasStopped { get; private set; }
    public bool IsOver { get; private set; }

    internal void Stop()
    {
        WasStopped |= !IsOver;
        IsOver = true;
    }

    internal void Advance(float seconds, Vector3? ears)
    {
        if (IsOver)
            return;
        Gain = volume;
        if (Source is not null)
        {
            (Pitch, Loops, position) = (MathF.Max(Source.Pitch, 0), Source.Repeats(this), Source.Transform.Position);
            Gain *= Source.Volume;
        }
        Place(position - ears ?? Vector3.Zero);
        if (played >= Clip.Length)
        {
            IsOver = !Loops;
            played = Clip.Length > 0 ? played % Clip.Length : 0;
        }
        played += seconds * Pitch;
    }

    void Place(Vector3 offset)
    {
        var blend = Source?.SpatialBlend ?? 1;
        Pan = blend * WidestPan * Maths.Clamp(Vector3.Dot(offset, ScreenRight) / WidestPanDistance, -1, 1);
        if (Source is { Range: > 0 })
            Gain *= 1 - blend * Maths.SmoothStep(0, 1, offset.Length() / Source.Range);
    }
}
