namespace Zephrin.Game;

/// <summary>
/// An early, stand-alone hammer: the wheel winds it up, a floor button drops it, and the meter shows the blow. A full blow,
/// with a box to weigh the base down, lights the cube that waits on the charger tile; the lit cube on its sensor ends it.
/// </summary>
public sealed class _C6S1_Controlador_separated : StoryScript
{
    public const int DropButton = 0;
    public const string MeterTexture = Material.MainTexture;

    /// <summary>Below this the meter does not stir.</summary>
    const float FeeblestBlow = 0.08f;
    const float FullBlow = 0.99f;
    const float UnweightedShare = 0.8f;
    const float MeterTravel = -0.5f;

    public MecaDeslizante meca_mazo = null!;
    public BoxMechanism mazo_boxBase = null!;
    public Transform mazo_boxBaseT = null!;
    public MecaDeslizante button_mazo = null!;
    public MecaRotante wheel_mazoupper = null!;
    public bool mazoFalling;
    public Renderer render_powermeter = null!;
    public Material material_meter = null!;
    public SensorBox sensor_finaldoor = null!;
    public LightBox cube_lightbox = null!;
    public SenderoTile waypoint_chargerMazo = null!;
    public bool hasFinished;

    public override IEnumerable<Wait> BeginScene() => R_PrototypeOpening(Wait.Seconds(8));

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value = 0)
    {
        if ((identifier, code) == (DropButton, 0))
            DropButtonPushed();
    }

    protected override void OnStart()
    {
        base.OnStart();
        mazo_boxBaseT = mazo_boxBase.Transform;
        material_meter = render_powermeter.OwnMaterial();
    }

    /// <summary>It takes the place of the back key.</summary>
    protected override void OnUpdate()
    {
        if (hasFinished)
            return;
        if (mazo_boxBaseT.HasChanged)
        {
            mazo_boxBaseT.HasChanged = false;
            CheckIfCubeCanBeMoved();
        }
        CheckForFinal();
    }

    /// <summary>A box on the base is held there while the hammer is up, and free once it is down.</summary>
    void CheckIfCubeCanBeMoved()
    {
        if (mazo_boxBase.isUnderThisbox is not { isMoving: false } box)
            return;
        if (meca_mazo.currentProgress <= 0.01f)
        {
            if (box.canBeMoved)
                return;
            (box.canBeMoved, box.isBeingCorrected) = (true, false);
            box.CheckClosestWaypoint();
        }
        else if (box.canBeMoved)
            (box.canBeMoved, box.isBeingCorrected, box.closestWaypoint) = (false, true, null);
    }

    void CheckForFinal()
    {
        if (sensor_finaldoor.isConnectedTo != cube_lightbox || !cube_lightbox.isLighten)
            return;
        App.Log.Info("Has terminado!!");
        hasFinished = true;
        nextscene();
    }

    void DropButtonPushed()
    {
        CallAfter(0.1f, ResetDropButton);
        Run(AnimateFall());
    }

    void ResetDropButton() => button_mazo.initialNode = 1;

    /// <summary>The wheel runs back faster and faster, and the hammer with it, until the hammer is down.</summary>
    IEnumerable<Wait> AnimateFall()
    {
        if (mazoFalling)
            yield break;
        mazoFalling = true;
        var (t, from, height) = (0f, wheel_mazoupper.currentProgress, meca_mazo.currentProgress);
        while (meca_mazo.currentProgress > 0)
        {
            t = MathF.Min(t + Time.Delta, 1);
            wheel_mazoupper.SetProgress(Maths.Lerp(from, 0, t * t * t));
            yield return Wait.Frame;
        }
        Run(AnimatePowerMeterMazo(height > 0.95f ? 1 : height));
        mazoFalling = false;
        yield return Wait.Frame;
    }

    /// <summary>The meter rises with the blow and sinks back; a full one lights the cube that waits on the charger.</summary>
    IEnumerable<Wait> AnimatePowerMeterMazo(float mazoheight)
    {
        if (mazoheight < FeeblestBlow)
            yield break;
        var power = mazo_boxBase.isUnderThisbox.Exists() ? mazoheight : mazoheight * UnweightedShare;
        var rest = material_meter.GetOffset(MeterTexture);
        var target = new Vector2(rest.X, power * MeterTravel);
        foreach (var v in Sweep(2))
        {
            material_meter.SetOffset(MeterTexture, Maths.Lerp(rest, target, MathF.Sqrt(v)));
            yield return Wait.Frame;
        }
        var isFull = power >= FullBlow && cube_lightbox.closestWaypoint == waypoint_chargerMazo;
        if (isFull)
            cube_lightbox.isLighten = true;
        yield return isFull ? wait05secs : wait01secs;
        foreach (var v in Sweep(1))
        {
            material_meter.SetOffset(MeterTexture, Maths.Lerp(target, rest, v * v));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }
}
