/*
 * Eases one number, flow, towards the lane's state, and sets both the belt material and the volume
 * of the hum from it.
 */
namespace Zephrin.Content;

/// <summary>Has a belt's marks and rumble follow the way it runs.</summary>
public sealed class BeltMotor : Behaviour
{
    const float TurnRate = 6;
    const float Loudness = 0.3f;

    public BeltLane Lane = null!;
    public AudioSource Hum = null!;

    float flow;
    int state;

    /// <summary>
    /// Taking the state here keeps the first update from playing the shift sound.
    /// </summary>
    protected override void OnStart() => Show(state = Lane.currentState);

    protected override void OnLateUpdate()
    {
        if (state != Lane.currentState)
            App.Audio.PlayAt(BeltSounds.Shift, Hum.Transform.Position, 1);
        state = Lane.currentState;
        // A lane without speed counts as stopped, whatever its state. Turning from forward to back
        // covers 2 at a rate of 6, a third of a second.
        var goal = Lane.speed > 0 ? state : 0;
        if (flow != goal)
            Show(Maths.MoveTowards(flow, goal, TurnRate * Time.Delta));
    }

    void Show(float level)
    {
        Lane.mRenderer.OwnMaterial().SetFloat("_Flow", flow = level);
        Hum.Volume = MathF.Abs(flow) * Loudness;
    }
}
