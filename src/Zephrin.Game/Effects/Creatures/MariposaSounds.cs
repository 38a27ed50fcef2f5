namespace Zephrin.Game;

/// <summary>The sound of a butterfly's wings, which their animation asks for.</summary>
public class MariposaSounds : Behaviour
{
    public AudioClip clip_flap = null!;
    public bool muteFlaps;

    public void PlayFlapSound()
    {
        if (!muteFlaps)
            Require<AudioSource>().PlayOnce(clip_flap);
    }
}
