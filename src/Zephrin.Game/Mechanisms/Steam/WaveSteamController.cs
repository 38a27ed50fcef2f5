namespace Zephrin.Game;

/// <summary>A boiler: it splits its power equally among those of its vents that are open.</summary>
public sealed class WaveSteamController : Behaviour
{
    public List<WaveSteam> steamList = [];
    public int currentlyOn;

    public void AdjustSteamMaxPower()
    {
        currentlyOn = 0;
        foreach (var vent in steamList)
            currentlyOn += vent.isOn ? 1 : 0;
        foreach (var vent in steamList)
            if (vent.isOn && !vent.forceFixedMaxPower)
                vent.maxPower = 1f / currentlyOn;
    }

    protected override void OnStart()
    {
        AdjustSteamMaxPower();
        foreach (var vent in steamList)
            vent.parentWaveController = this;
    }
}
