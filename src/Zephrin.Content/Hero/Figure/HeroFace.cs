/*
 * Runs two independent animations each late update: the eyes squash shut and open on a repeating
 * list of pauses, while a damped spring chases the tail joint and its lag becomes the tail's
 * rotation.
 */
namespace Zephrin.Content;

/// <summary>Blinks the hero's eyes, and lets the tail of his hood bob along behind him.</summary>
public sealed class HeroFace : Behaviour
{
    const float BlinkSeconds = 0.2f;
    const float Stiffness = 150;
    const float Damping = 9;
    const float DegreesPerUnit = 150;
    const float MostLag = 0.13f;

    /// <summary>The seconds from one blink to the next; now and then two come together.</summary>
    static readonly float[] Pauses = [2.3f, 3.6f, 0.32f, 4.1f, 2.8f, 3.3f];

    public Transform Eyes = null!;
    public Transform Tail = null!;

    int blinks;
    float sinceBlink = BlinkSeconds;
    Vector3 bob;
    Vector3 bobVelocity;

    protected override void OnStart() => bob = Tail.Position;

    protected override void OnLateUpdate()
    {
        Blink();
        Bob();
    }

    void Blink()
    {
        sinceBlink += Time.Delta;
        if (sinceBlink > Pauses[blinks % Pauses.Length])
            (sinceBlink, blinks) = (0, blinks + 1);
        // Half a sine wave takes the eyes down to a tenth of their height at 0.1 s and back by 0.2
        // s; the clamp then holds them open until the next blink.
        var shut = MathF.Sin(Maths.Clamp01(sinceBlink / BlinkSeconds) * MathF.PI);
        Eyes.LocalScale = new Vector3(1, Maths.Lerp(1, 0.1f, shut), 1);
    }

    void Bob()
    {
        bobVelocity += ((Tail.Position - bob) * Stiffness - bobVelocity * Damping) * Time.Delta;
        bob = Maths.MoveTowards(Tail.Position, bob + bobVelocity * Time.Delta, MostLag * 2);
        // The lag is measured in the parent's space, which the rotation set below does not
        // disturb. At the limit of 0.13, one axis gives 19.5 degrees.
        var lag = Tail.Parent!.InverseTransformDirection(bob - Tail.Position);
        lag = Vector3.Clamp(lag, new(-MostLag), new(MostLag)) * DegreesPerUnit;
        Tail.LocalRotation = Quaternion.Euler(lag.Y - lag.Z * 0.6f, -lag.X * 0.6f, lag.X * 0.6f);
    }
}
