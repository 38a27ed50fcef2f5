namespace Zephrin.Game;

/// <summary>The glare at the head of a laser's trail, which flickers only while the trail plays.</summary>
public class EstelaLaser : WanderingFlare
{
    public ParticleSystem estela = null!;

    protected override bool Burns => estela.IsPlaying;
}
