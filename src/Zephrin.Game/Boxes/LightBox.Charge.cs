/*
 * Gives the light cube a charge that fills on demand and, when the cube is timed, drains again.
 * StartCharging runs ProgresiveTurnOn and, for a timed cube, ProgresiveTurnOff, which waits until
 * chargeState is no longer charging. Both work on currentTimeLeft, and the flags isTurningOn and
 * isTurningOff keep a second copy from starting and let other code cut a run short. EndDischarge
 * then settles whether the cube goes dark.
 */
namespace Zephrin.Game;

public partial class LightBox
{
    public enum lightBoxChargeState
    {
        idle,
        charging,
        discharging,
    }

    const float ChargedQuad = 0.2f;
    const float HeldGlare = 0.05f;
    const float BlinkLow = 0.02f;

    /// <summary>Above 0 the cube is timed: a full charge lasts this many seconds on a sensor.</summary>
    public float timeToTurnOff;
    public float currentTimeLeft;
    public ProgressMeter? progressHud;
    public lightBoxChargeState chargeState;
    public float minBlinkGlareSpeed = 0.01f;
    public float maxBlinkGlareSpeed = 0.6f;

    bool isBlinkingGlare;

    bool IsTimed => timeToTurnOff > 0;
    bool IsDischarging => chargeState == lightBoxChargeState.discharging;
    bool IsSpent => currentTimeLeft <= 0 && !isTurningOn;
    /// <summary>
    /// The test also keeps an untimed, empty cube from dividing 0 by 0.
    /// </summary>
    float Charge => currentTimeLeft > 0 ? currentTimeLeft / timeToTurnOff : 0;

    public void StartCharging()
    {
        if (chargeState == lightBoxChargeState.charging)
            return;
        chargeState = lightBoxChargeState.charging;
        Run(ProgresiveTurnOn());
        if (IsTimed)
            Run(ProgresiveTurnOff());
    }

    public void StopCharging() => chargeState = lightBoxChargeState.discharging;

    /// <summary>The charge fills in half the time that it lasts.</summary>
    IEnumerable<Wait> ProgresiveTurnOn()
    {
        if (isTurningOn)
            yield break;
        isLighten = isTurningOn = true;
        var hasFlashed = false;
        for (var fraction = Charge; fraction < 1 && chargeState == lightBoxChargeState.charging && isTurningOn; )
        {
            ShowLighting(fraction, ChargedQuad);
            fraction = Time.Rise(fraction, 2 / timeToTurnOff, 1);
            // The glare climbs to lensMaxBright once, then sinks towards lensMinBright while the
            // charge goes on filling.
            Glare = Maths.MoveTowards(Glare, hasFlashed ? lensMinBright : lensMaxBright, Time.Delta);
            hasFlashed |= Glare == lensMaxBright;
            currentTimeLeft = fraction * timeToTurnOff;
            progressHud?.SetProgress(fraction);
            yield return Wait.EndOfFrame;
        }
        startOffsetTime = Time.SinceSceneLoad;
        isTurningOn = false;
    }

    /// <summary>The charge drains only while the cube rests on a sensor, blinking faster as it runs out.</summary>
    IEnumerable<Wait> ProgresiveTurnOff()
    {
        while (chargeState == lightBoxChargeState.charging)
            yield return Wait.EndOfFrame;
        if (isTurningOff)
            yield break;
        (isTurningOff, isTurningOn) = (true, false);
        // The fade starts from the colours now shown, so a cube that was only partly charged does
        // not jump.
        var (quad, floor) = (quadMaterial?.GetColor("_ColorA") ?? White(0), floorLight.Color);
        var inside = insideMaterial.Color;
        var (startCharge, lastBlink) = (currentTimeLeft, Time.SinceLaunch);
        while (currentTimeLeft > 0 && IsDischarging && isTurningOff)
        {
            var left = currentTimeLeft / startCharge;
            Show(
                Maths.Lerp(White(0), quad, left),
                Maths.Lerp(White(0), floor, left),
                Maths.Lerp(White(0.2f), inside, left)
            );
            // The pause between blinks shrinks with the charge: with timeToTurnOff 20 it is 1.5 s
            // at the start and 0.75 s at half. A blink under way resets lastBlink, so the pause is
            // counted afresh from there.
            if (Time.SinceLaunch - lastBlink > timeToTurnOff * 0.05f * left * 1.5f)
            {
                if (isBlinkingGlare)
                    lastBlink = Time.SinceLaunch;
                else
                    Run(BlinkGlare(left));
            }
            currentTimeLeft = MathF.Max(currentTimeLeft - Time.Delta, 0);
            progressHud?.SetProgress(Charge);
            if (HoldsCharge())
                Glare = HeldGlare;
            // Off the sensor the drain stands still here until the cube is on one again or
            // chargeState changes.
            while (HoldsCharge())
                yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
        EndDischarge();
    }

    bool HoldsCharge() => IsDischarging && !connectedToSensor.Exists();

    void EndDischarge()
    {
        progressHud?.SetProgress(Charge);
        // A recharge can end the drain too; the cube then keeps its light, and chargeState stays
        // at charging.
        if (IsSpent)
        {
            ShowDark();
            isLighten = false;
        }
        isTurningOff = false;
        if (IsDischarging && !isTurningOn)
            chargeState = lightBoxChargeState.idle;
    }

    IEnumerable<Wait> BlinkGlare(float speedFactor)
    {
        isBlinkingGlare = true;
        // With the default speeds a full charge gives 0.01 a second, half a charge 0.305 and an
        // empty one 0.6.
        var speed = Maths.Lerp(maxBlinkGlareSpeed, minBlinkGlareSpeed, speedFactor);
        foreach (var wait in MoveGlare(BlinkLow, speed).Concat(MoveGlare(lensMinBright, speed)))
            yield return wait;
        // The blink can outlast the drain, and would then leave a glare on a dark cube.
        if (IsSpent)
            Glare = 0;
        isBlinkingGlare = false;
    }
}
