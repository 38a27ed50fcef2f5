/*
 * Keeps the end of a light column at the height that suits the sensor's state. OnUpdate works out
 * currentPower, ChangeLenght turns it into a world position, and R_ChangeSize eases
 * destinationLaser there over several frames. While busyChangingSize is set OnUpdate does nothing,
 * so a change during a move is acted on only when that move has ended.
 */
namespace Zephrin.Game;

/// <summary>A column of light from a floor tile. It lights a cube that enters it, and a blocker cuts it short.</summary>
public class SensorBoxLaser : SensorBox
{
    /// <summary>
    /// Share of a move done per second: 0.5 takes about two seconds, and the 10 of CutSpeed about a
    /// tenth of one.
    /// </summary>
    const float GrowSpeed = 0.5f;
    const float CutSpeed = 10;

    /// <summary>The column reaches up to the underside of a carried box.</summary>
    const float CarriedLength = 0.55f;

    public Transform originLaser = null!;
    public Transform destinationLaser = null!;

    /// <summary>The column's length at each power.</summary>
    public float[] lenghtsRay = [];
    public ParticleSystem? starDust;
    public AscendingRing? ascendingRing;

    /// <summary>0 when off or cut, otherwise 1.</summary>
    public int currentPower;
    public bool busyChangingSize;

    BoxMechanism? Box => isConnectedTo.Exists() ? isConnectedTo : null;

    public override IEnumerable<Wait> ShowHole()
    {
        waypointToFreeze?.isBoxSensor = true;
        yield return Wait.Frame;
    }

    public override IEnumerable<Wait> HideHole()
    {
        waypointToFreeze?.isBoxSensor = false;
        yield return Wait.Frame;
    }

    public override IEnumerable<Wait> ActionAfterPlacement(BoxMechanism toBox)
    {
        actionRunning = true;
        isConnectedTo = toBox;
        yield return Controlador.wait01secs;
        actionRunning = false;
    }

    public override IEnumerable<Wait> ActionAfterRemoval(BoxMechanism boxy)
    {
        OpenTile();
        foreach (var wait in LetGo())
            yield return wait;
    }

    protected override void OnStart()
    {
        base.OnStart();
        waypointToFreeze?.isBoxSensor = true;
    }

    protected override void OnUpdate()
    {
        if (busyChangingSize)
            return;
        // Read before currentPower is overwritten, so it still tells of the last update. A column
        // that was dark, or is switched off, moves slowly; one that a blocker cuts while lit moves
        // fast.
        var isFirstFire = !isActive || currentPower == 0;
        currentPower = isActive && Box is not { isBlocker: true } ? 1 : 0;
        ChangeLenght(isFirstFire);
    }

    void ChangeLenght(bool isFirstFire)
    {
        ShowDustAndRings(currentPower != 0 && Box is null);
        // A moving box outranks the power while the sensor is active. Otherwise currentPower is
        // the index, so lenghtsRay needs two entries.
        var length = isActive && Box is { isMoving: true } ? CarriedLength : lenghtsRay[currentPower];
        var top = originLaser.TransformPoint(originLaser.LocalPosition + Vector3.Up * length);
        if (!destinationLaser.Position.Approximately(top))
            Run(R_ChangeSize(top, isFirstFire ? GrowSpeed : CutSpeed));
    }

    void ShowDustAndRings(bool standsFree)
    {
        if (standsFree)
        {
            starDust?.Play();
            ascendingRing?.ShowRing();
        }
        else
        {
            starDust?.Stop();
            ascendingRing?.Stop();
        }
    }

    IEnumerable<Wait> R_ChangeSize(Vector3 top, float speed)
    {
        busyChangingSize = true;
        var start = destinationLaser.Position;
        for (var t = 0f; t <= 1; t += speed * Time.Delta)
        {
            destinationLaser.Position = Maths.Lerp(start, top, t);
            yield return Wait.Frame;
        }
        // The loop leaves off when t passes 1, mostly without having hit it, so the exact end is
        // set here.
        destinationLaser.Position = top;
        busyChangingSize = false;
    }
}
