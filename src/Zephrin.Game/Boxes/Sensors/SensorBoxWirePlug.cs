namespace Zephrin.Game;

/// <summary>A socket that draws a plug into its mouth. Whether it carries power is for the scene script to say.</summary>
public class SensorBoxWirePlug : SensorBox
{
    const float ApproachDistance = 0.2f;
    const float CloseEnough = 0.1f;

    /// <summary>Where the plug comes to rest, facing the way it goes in.</summary>
    public Transform wirePlug = null!;
    public SingleNeonController neonIndicator = null!;
    public bool isOnWithEnergy;

    ParticleSystem? lightparticles;

    public void SetEnergyState(bool toOn)
    {
        if (toOn == isOnWithEnergy)
            return;
        if (toOn)
        {
            lightparticles?.Play();
            neonIndicator.TurnOn();
        }
        else
            HidePower();
        isOnWithEnergy = toOn;
    }

    public override IEnumerable<Wait> ShowHole() => Frames(1);

    public override IEnumerable<Wait> HideHole() => Frames(1);

    public override IEnumerable<Wait> PlaceOver(Transform cube)
    {
        var box = cube.Require<BoxMechanism>();
        if (!isActive || isConnectedTo.Exists() || !box.isAwire)
            yield break;
        var plug = cube.Parent!;
        foreach (var wait in Draw(plug, ApproachDistance, speed: 2).Concat(Draw(plug, 0, speed: 4)))
        {
            yield return wait;
            // The hero has taken it back before it was in.
            if (box.isMoving || box.perso.movingBox == box)
                yield break;
        }
        Run(ActionAfterPlacement(box));
        yield return Wait.Frame;
    }

    public override IEnumerable<Wait> ActionAfterPlacement(BoxMechanism toBox)
    {
        isConnectedTo = toBox;
        actionRunning = false;
        if (toBox.isAwire)
            Report(kindOfSensor.wire, toBox);
        yield break;
    }

    public override IEnumerable<Wait> ActionAfterRemoval(BoxMechanism boxy)
    {
        foreach (var wait in LetGo())
            yield return wait;
        Report(kindOfSensor.wire, null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        lightparticles = GetInChildren<ParticleSystem>();
        HidePower();
        waypointToFreeze?.isBoxSensor = true;
        waypointToFreeze?.freeze();
        isWirePlug = isActive = true;
    }

    protected override void OnUpdate() { }

    void HidePower()
    {
        lightparticles?.Stop();
        neonIndicator.TurnOff();
    }

    /// <summary>Eases the plug to a point that far before the mouth, turning it to face inwards.</summary>
    IEnumerable<Wait> Draw(Transform plug, float before, float speed)
    {
        var target = wirePlug.Position - wirePlug.Forward * before;
        var inwards = Quaternion.Look(wirePlug.Forward);
        for (var hasArrived = false; !hasArrived; )
        {
            plug.SetPose(
                Maths.Lerp(plug.Position, target, speed * Time.Delta),
                Maths.Slerp(plug.Rotation, inwards, 10 * Time.Delta)
            );
            hasArrived = Vector3.Distance(plug.Position, target) < CloseEnough;
            if (hasArrived)
                plug.SetPose(target, inwards);
            yield return Wait.Frame;
        }
    }
}
