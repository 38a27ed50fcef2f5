namespace Zephrin.Content;

/// <summary>Makes a piece's look follow a state of the game: a level that glides between 0 and 1, with a sound each way.</summary>
public sealed class Dimmer : Behaviour
{
    /// <summary>What a scene starts with is heard of no more.</summary>
    const float QuietSeconds = 1.5f;

    public Func<bool> IsOn = null!;
    public Action<float>? Show;
    public float Seconds = 0.4f;
    public AudioClip? OnSound;
    public AudioClip? OffSound;

    bool wasOn;

    public float Level { get; private set; }

    protected override void OnStart()
    {
        wasOn = IsOn();
        Level = wasOn ? 1 : 0;
        Show?.Invoke(Level);
    }

    protected override void OnLateUpdate()
    {
        var isOn = IsOn();
        if (isOn != wasOn && Time.SinceSceneLoad > QuietSeconds && (isOn ? OnSound : OffSound) is { } sound)
            App.Audio.PlayAt(sound, Transform.Position, 1);
        wasOn = isOn;
        var before = Level;
        Level = Maths.MoveTowards(Level, isOn ? 1 : 0, Time.Delta / Seconds);
        if (Level != before)
            Show?.Invoke(Level);
    }
}
