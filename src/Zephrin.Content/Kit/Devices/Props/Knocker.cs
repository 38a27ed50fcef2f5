namespace Zephrin.Content;

/// <summary>Sounds when its body strikes something, the louder the harder.</summary>
public sealed class Knocker : Behaviour
{
    const float Softest = 1,
        Hardest = 10;

    public AudioClip Clip = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (speed > Softest)
            App.Audio.PlayAt(Clip, Transform.Position, Maths.Clamp01(speed / Hardest));
    }
}
