/*
 * Turning on or off starts the resizing and switches particles and flare with it. An entry moves
 * the end to the nearest object at once, then restarts the routine, whose AnswerObstacle keeps it
 * there as that object moves. An exit restarts it too, so the beam grows again if nothing else is
 * inside. Blinking runs beside this and touches only the material's alpha.
 */
namespace Zephrin.Game;

/// <summary>A beam that stops at the nearest thing inside it, and lights the cubes that enter it.</summary>
public sealed class LaserLightRay : LaserBeam
{
    public ParticleSystem particles_collision = null!;
    public ParticleSystem particles_smokeEmission = null!;
    public LensFlare? lensflare_collision;
    public bool hasToBlink;

    float lensflare_onBrightness;

    public void TurnOn()
    {
        // A ray still drawing in after TurnOff ignores the call, so the caller has to try again
        // later.
        if (isOn || isChangingSize)
            return;
        isOn = true;
        Shine();
    }

    public void TurnOff()
    {
        if (!isOn)
            return;
        isOn = false;
        // Called directly, since CallForRedraw does nothing once isOn is false and the beam would
        // not draw in.
        RestartResize();
        particles_collision.Stop();
        particles_smokeEmission.Stop();
        lensflare_collision?.Brightness = 0;
    }

    public void PrepareLaser()
    {
        lineAlpha = Random.Range(0.45f, 1);
        // An alpha of 0.9 asks for a glare of 1.08, which Dress cuts to 1.
        Dress(lineAlpha, glareAlpha: lineAlpha * 1.2f);
    }

    public void CallForRedraw()
    {
        if (isOn)
            RestartResize();
    }

    protected override void OnStart()
    {
        // Copied before PrepareLaser sets its alpha, so that fading and blinking do not change a
        // material shared with others.
        lineMaterial = lineMaterial.Copy();
        line = Require<LineRenderer>();
        PrepareLaser();
        // Must be read before the flare is darkened below; Shine puts this value back.
        lensflare_onBrightness = lensflare_collision?.Brightness ?? 0;
        lensflare_collision?.Brightness = 0;
        if (isOn)
            Shine();
    }

    protected override void OnUpdate()
    {
        if (!isOn || !Transform.HasChanged)
            return;
        // The flag stays set until cleared here. A ray moved while off keeps it, and is redrawn on
        // its first update after turning on.
        Transform.HasChanged = false;
        Redraw();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOn && other.Get<LightBox>() is { } cube)
            cube.isLighten = true;
        // A repeated entry is not listed twice, yet the nearest object and the length are still
        // worked out anew.
        if (!collidingWith.Contains(other))
            Admit(other);
        closestCollidingTransform = CheckWhichisClosest();
        Length = AlongBeam(closestCollidingTransform!);
        CallForRedraw();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Dismiss(other))
            CallForRedraw();
    }

    protected override void AnswerObstacle()
    {
        var target = AlongBeam(closestCollidingTransform!);
        ShowGlare(0);
        isChangingSize = false;
        // MoveEnd marks the beam as changing, so the flag stays set while the obstacle moves and
        // clears on the first frame it holds still.
        if (Length != target)
            MoveEnd(target);
        // An entry puts the end in place without drawing it there.
        else if (line.PointCount < 2 || line.WorldPoint(1) != actual.Position)
            Redraw();
    }

    void Shine()
    {
        CallForRedraw();
        particles_collision.Play();
        particles_smokeEmission.Play();
        lensflare_collision?.Brightness = lensflare_onBrightness;
        if (hasToBlink)
            Run(R_BlinkLaser());
    }

    IEnumerable<Wait> R_BlinkLaser()
    {
        // The brightness to return to after each dip.
        var initial = lineAlpha;
        while (isOn)
        {
            var draw = Random.Range(0f, 1);
            // Three draws in ten dim slowly, two in ten flicker fast, and the rest only wait.
            var dims = draw is > 0.1f and < 0.4f;
            if (dims || draw is > 0.4f and < 0.6f)
            {
                // With initial 0.8, a draw of 0.3 dims to 0.3 * 0.8 + 0.2 = 0.44 at 2 a second,
                // about 0.18 seconds each way. The flicker goes to 0.5 at 40 a second, and does
                // nothing visible when initial is already 0.5 or less.
                var (lowest, rate) = dims ? (draw * initial + 0.2f, 2) : (0.5f, 40);
                while (lineAlpha > lowest)
                {
                    lineMaterial.Alpha = lineAlpha -= rate * Time.Delta;
                    yield return Wait.Frame;
                }
                while (lineAlpha < initial)
                {
                    lineMaterial.Alpha = lineAlpha += rate * Time.Delta;
                    yield return Wait.Frame;
                }
                if (dims)
                    yield return Controlador.wait05secs;
                else
                    lineMaterial.Alpha = initial;
            }
            yield return Controlador.wait1secs;
        }
    }
}
