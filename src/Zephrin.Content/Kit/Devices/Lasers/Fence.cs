namespace Zephrin.Content;

/// <summary>The beams of one laser fence, their parent, and a burst of sparks for a script to play.</summary>
public sealed record Fence(SceneObject Object, LaserLightRayFence[] Beams, ParticleSystem Sparks)
{
    public void Switch(bool isOn)
    {
        foreach (var beam in Beams)
            if (isOn)
                beam.TurnOn();
            else
                beam.TurnOff();
    }
}
