namespace Zephrin.Game;

/// <summary>A wheel in the steam. The energy kind switches a charging pad on while a vent blows into it at full power.</summary>
public class WindMill : Behaviour
{
    public enum typeOfWindMill
    {
        energy,
        blockable,
    }

    public enum energyMillStatus
    {
        idle,
        charging,
        discharging,
    }

    /// <summary>It starts only at full power, but runs on down to this share.</summary>
    const float StallsBelow = 0.95f;

    public RotateAround animatedWheel = null!;
    public typeOfWindMill millType = typeOfWindMill.blockable;
    public float normalSpeed = 30;
    public Charger linkedCharger = null!;
    public energyMillStatus energyActualStatus;

    readonly List<Mecanismos> touchingMecanisms = [];

    protected override void OnStart()
    {
        if (millType == typeOfWindMill.energy)
            Run(R_CheckEnergy());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Mecanismos>() is { } vent)
            touchingMecanisms.AddOnce(vent);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Mecanismos>() is { } vent)
            touchingMecanisms.Remove(vent);
    }

    IEnumerable<Wait> R_CheckEnergy()
    {
        while (true)
        {
            energyActualStatus = energyMillStatus.idle;
            while (touchingMecanisms is not [{ currentProgress: 1, maxPower: 1 }, ..])
                yield return Controlador.wait01secs;
            energyActualStatus = energyMillStatus.charging;
            linkedCharger.TurnOnSlow();
            animatedWheel.ChangeSpeedTo(normalSpeed);
            while (touchingMecanisms is [{ currentProgress: >= StallsBelow, maxPower: >= StallsBelow }, ..])
                yield return Controlador.wait01secs;
            animatedWheel.ChangeSpeedTo(0);
            linkedCharger.TurnOffSlow();
        }
    }
}
