namespace Zephrin.Game;

/// <summary>
/// An early pinball board: a floor button serves the ball, two more raise the bouncers, and a box on each of three sensors
/// wakes an arm or the punch. It has no ending.
/// </summary>
public sealed class _C6S2_Controlador_separated : StoryScript
{
    const float ButtonResetSeconds = 0.1f;

    public PinballLane pinball_lane = null!;
    public PinballBall pinball_ball = null!;
    public MecaDeslizante button_start_pinball = null!;
    public bool startingPinball;
    public SensorBox sensor_pinball_brazo1 = null!;
    public SensorBox sensor_pinball_punch = null!;
    public SensorBox sensor_pinball_brazo2 = null!;
    public PinballNode pinball_nodeBrazo1 = null!;
    public PinballNode pinball_nodePunch = null!;
    public PinballNode pinball_nodeBrazo2 = null!;
    public MecaDeslizante button_pinball_node6 = null!;
    public MecaDeslizante button_pinball_node14 = null!;
    public MecaDeslizante meca_bouncer1 = null!;
    public MecaDeslizante meca_bouncer2 = null!;
    public PinballNode pinball_nodeBouncer1 = null!;
    public PinballNode pinball_nodeBouncer2 = null!;

    public override IEnumerable<Wait> BeginScene() => R_PrototypeOpening(Wait.Frame);

    /// <summary>The board's own checks, which take the place of the back key.</summary>
    protected override void OnUpdate() => UpdatePinball();

    /// <summary>The buttons, then the sensors. Nothing else calls it.</summary>
    public void UpdatePinball()
    {
        CheckButtons();
        CheckSensors();
    }

    void CheckButtons()
    {
        if (button_start_pinball.initialNode == 0 && !startingPinball)
        {
            startingPinball = true;
            pinball_ball.Transform.Position = pinball_lane.startNode!.mPosition;
            CallAfter(ButtonResetSeconds, ResetStartButtonPinball);
        }
        Follow(button_pinball_node6, meca_bouncer1, pinball_nodeBouncer1);
        Follow(button_pinball_node14, meca_bouncer2, pinball_nodeBouncer2);
    }

    void ResetStartButtonPinball()
    {
        button_start_pinball.initialNode = 1;
        startingPinball = false;
    }

    /// <summary>While its button is down, a bouncer stands out and its node sends the ball on.</summary>
    static void Follow(MecaDeslizante button, MecaDeslizante bouncer, PinballNode node)
    {
        var state = button.initialNode == 0 ? 1 : 0;
        if (bouncer.initialNode != state)
            bouncer.initialNode = state;
        if (node.currentStateOfNode != state)
            node.currentStateOfNode = state;
    }

    void CheckSensors()
    {
        Follow(sensor_pinball_brazo1, pinball_nodeBrazo1);
        Follow(sensor_pinball_punch, pinball_nodePunch);
        Follow(sensor_pinball_brazo2, pinball_nodeBrazo2);
    }

    /// <summary>An arm or the punch works while its sensor holds a box.</summary>
    static void Follow(SensorBox sensor, PinballNode node)
    {
        var state = sensor.isConnectedTo.Exists() ? 1 : 0;
        if (node.currentStateOfNode != state)
            node.currentStateOfNode = state;
    }
}
