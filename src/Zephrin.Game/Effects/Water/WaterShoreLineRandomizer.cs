namespace Zephrin.Game;

/// <summary>Puts one strip of shoreline out of step with the others.</summary>
public class WaterShoreLineRandomizer : Behaviour
{
    protected override void OnStart() => Require<Renderer>().OwnMaterial().SetFloat("_RandomOffset", Random.Value);
}
