namespace Zephrin.Game;

/// <summary>A splash that goes to wherever something falls into the water.</summary>
public class WaterSplash : Behaviour
{
    /// <summary>Optional: the sound that goes with it.</summary>
    public AudioSource? sound;

    public void Splash(Vector3 position)
    {
        Transform.Position = position;
        GetInChildren<ParticleSystem>()!.Play();
        sound?.Play();
    }
}
