/*
 * Turns its object each update at the current speed, about a world axis or one of its own.
 * ChangeSpeedTo starts a routine that eases the speed, with isAnimating and lastSpeedAsked letting
 * a newer request displace an older one.
 */
namespace Zephrin.Game;

/// <summary>Spins its object where it stands.</summary>
public class RotateAround : Behaviour
{
    const float EaseRate = 0.45f;

    public Vector3 rotationAxis = Vector3.Up;
    public bool isLocalSpace;

    /// <summary>Degrees a second.</summary>
    public float speed = -30;
    public bool isActive = true;

    bool isAnimating;
    float lastSpeedAsked = -99;

    /// <summary>Eases towards that speed, unless it was also the last one asked for.</summary>
    public void ChangeSpeedTo(float newspeed)
    {
        if (newspeed == lastSpeedAsked)
            return;
        lastSpeedAsked = newspeed;
        Run(AnimateTo(newspeed));
    }

    protected override void OnUpdate()
    {
        if (isActive && speed != 0)
            Transform.RotateInWorld(
                isLocalSpace ? Transform.Rotation * rotationAxis : rotationAxis,
                Time.Delta * speed
            );
    }

    IEnumerable<Wait> AnimateTo(float newspeed)
    {
        if (isAnimating)
        {
            // Lowering the flag ends the easing under way, and the two frames give it time to
            // notice before the flag goes up again.
            isAnimating = false;
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        isAnimating = true;
        while (speed != newspeed && isAnimating)
        {
            // Each step closes a share of the remaining gap, so it would only creep closer; within
            // 1 degree a second it snaps to the target.
            speed = Maths.Lerp(speed, newspeed, Time.Delta * EaseRate);
            if (MathF.Abs(newspeed - speed) < 1)
                speed = newspeed;
            // An outdated easing leaves the flag up, because the newer one may be relying on it.
            if (newspeed != lastSpeedAsked)
                yield break;
            yield return Wait.Frame;
        }
        isAnimating = false;
    }
}
