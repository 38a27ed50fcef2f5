/*
 * Turns its object about the world's up axis while its trail blinks. ShowHelp starts the turning
 * and the blinking as two routines. HideHelp replaces the blinking with a fade, whose end clears
 * isOn and so lets the turning stop. Blink and fade both write the alpha of mat_trail_instance,
 * which OnStart must have made first.
 */
namespace Zephrin.Game;

/// <summary>Shows how to turn a wheel, by circling it with a blinking trail.</summary>
public class WheelHelper : Behaviour
{
    const float TurnsPerSecond = 0.7f;
    const float FadeOutRate = 0.7f;

    public TrailRenderer trailRenderer = null!;
    public Material mat_trail = null!;
    public bool isOn;
    public bool alreadyAnimating;
    public bool counterClockWise;
    Material mat_trail_instance = null!;
    Routine? routine_stop;
    Routine? routine_show;
    Routine? routine_blink;
    float alphaColor;
    int direction = 1;

    public void ShowHelp()
    {
        // A fade still running would clear isOn and end the new help.
        Stop(routine_stop);
        Stop(routine_show);
        Stop(routine_blink);
        isOn = true;
        routine_show = Run(R_ShowHelp());
        routine_blink = Run(R_Blink());
    }

    public void HideHelp()
    {
        Stop(routine_blink);
        Stop(routine_stop);
        routine_stop = Run(R_StopHelp());
    }

    protected override void OnStart()
    {
        // A copy, so that fading leaves mat_trail as it was.
        trailRenderer.Material = mat_trail_instance = mat_trail.Copy();
        alphaColor = mat_trail_instance.Color.A;
        direction = counterClockWise ? -1 : 1;
    }

    IEnumerable<Wait> R_ShowHelp()
    {
        alreadyAnimating = true;
        // isOn is tested between whole turns, so a turn once begun is completed, in about 1.4
        // seconds.
        while (isOn)
        {
            for (var turned = 0f; turned < 1; turned += TurnsPerSecond * Time.Delta)
            {
                Transform.RotateInWorld(Vector3.Up, 360 * TurnsPerSecond * Time.Delta * direction);
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        alreadyAnimating = false;
    }

    IEnumerable<Wait> R_Blink()
    {
        // On reaching its goal, lerp heads back: a second from 0 to 1, then a second from 1 to 0.
        for (var (lerp, goal) = (0f, 1f); isOn; goal = lerp == goal ? 1 - goal : goal)
        {
            lerp = Maths.MoveTowards(lerp, goal, Time.Delta);
            SetAlpha(alphaColor * lerp);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_StopHelp()
    {
        // The fade sets out from the present alpha, so it follows the blink without a jump.
        var from = mat_trail_instance.Color.A;
        for (var lerp = 1f; lerp > 0; )
        {
            lerp = Time.Fall(lerp, FadeOutRate, 0);
            SetAlpha(from * lerp);
            yield return Wait.Frame;
        }
        isOn = false;
    }

    void SetAlpha(float alpha) => mat_trail_instance.Color = mat_trail_instance.Color.WithAlpha(alpha);
}
