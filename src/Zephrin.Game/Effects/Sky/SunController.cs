/*
 * Drives the sun's alpha, its spin and the lens flare, in one of two modes chosen by
 * isInitialAnimation. OnStart takes the sun's own material, then BeginScene pauses, sets up the
 * stars and either starts TurnOff or makes the sun dark. Brightness is that material's alpha:
 * R_TurnOff moves it, partly through R_Falter, while OnUpdate copies it to the flare and turns the
 * sun. R_TurnOff ends by calling nextscene.
 */
namespace Zephrin.Game;

/// <summary>The opening: a spinning sun among breathing stars falters and goes out, and the next scene follows.</summary>
public partial class SunController : Behaviour
{
    const float OpeningPause = 1.5f;
    const float QuickFlicker = 10;

    public LensFlare lightFlare = null!;
    public Transform rotatingSun = null!;

    /// <summary>False shows the sun dark and still.</summary>
    public bool isInitialAnimation = true;
    public float rotationSpeed = 1;

    Controlador myControl = null!;
    Material rotatingSunMat = null!;
    bool startSlowingDown;
    bool startSpeedingUp;
    bool isTurningOff;

    /// <summary>From 0 to 1.</summary>
    public float Brightness
    {
        get => rotatingSunMat.Color.A;
        private set => rotatingSunMat.Color = rotatingSunMat.Color.WithAlpha(value);
    }

    public void TurnOff()
    {
        // A second R_TurnOff would work against the first on the same alpha and call nextscene
        // again, so the flag stays set after the first call.
        if (isTurningOff)
            return;
        isTurningOff = true;
        Run(R_TurnOff());
    }

    protected override void OnStart()
    {
        myControl = Controlador.Find();
        rotatingSunMat = rotatingSun.Require<Renderer>().OwnMaterial();
        Run(BeginScene());
    }

    protected override void OnUpdate()
    {
        if (isInitialAnimation)
        {
            rotatingSun.Rotate(Vector3.Up, Time.Delta * rotationSpeed * 100);
            if (startSlowingDown)
                rotationSpeed = Time.Fall(rotationSpeed, 0.11f, 0);
            // Copied only in the opening. With a dark sun StartTurningOn adds to the flare itself,
            // and a copy each frame would wipe that out.
            lightFlare.Brightness = Brightness;
        }
        else if (startSpeedingUp)
        {
            rotatingSun.Rotate(Vector3.Up, Time.Delta * rotationSpeed * 20);
            rotationSpeed = Time.Rise(rotationSpeed, 0.1f, 1);
        }
    }

    IEnumerable<Wait> BeginScene()
    {
        yield return Wait.Seconds(OpeningPause);
        SetUpStars();
        // A dark sun starts from standstill, and OnUpdate raises the speed towards 1 once
        // StartTurningOn has set startSpeedingUp.
        rotationSpeed = isInitialAnimation ? 1 : 0;
        if (isInitialAnimation)
            TurnOff();
        else
            lightFlare.Brightness = Brightness = 0;
    }

    IEnumerable<Wait> R_TurnOff()
    {
        yield return Wait.Seconds(3);
        // From full brightness this dip takes (1 - 0.7) / 0.6 = 0.5 seconds. Each falter runs to
        // its end, back at 1, before the next pause begins.
        yield return Run(R_Falter(0.7f, down: 0.6f, up: 1));
        yield return Wait.Seconds(1);
        yield return Run(R_Falter(0.5f, down: 11));
        yield return Wait.Seconds(0.5f);
        startSlowingDown = true;
        foreach (var pause in new[] { 0.5f, 0.8f, 0.5f, 0.2f })
        {
            yield return Wait.Seconds(pause);
            yield return Run(R_Falter(0.7f));
        }
        while (Brightness > 0)
        {
            Brightness = Time.Fall(Brightness, QuickFlicker, 0);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(1);
        starsMustGoOff = true;
        yield return Wait.Seconds(8);
        myControl.nextscene();
    }

    /// <summary>
    /// The way down isn't held at the threshold and can pass it by part of a step: at 60 frames a
    /// second, down 11 and threshold 0.5 give 1, 0.82, 0.63, 0.45. The way up is held at 1, which
    /// ends the second loop.
    /// </summary>
    IEnumerable<Wait> R_Falter(float threshold, float down = QuickFlicker, float up = QuickFlicker)
    {
        while (Brightness > threshold)
        {
            Brightness -= down * Time.Delta;
            yield return Wait.Frame;
        }
        while (Brightness < 1)
        {
            Brightness = Time.Rise(Brightness, up, 1);
            yield return Wait.Frame;
        }
    }
}
