/*
 * Plays music through a single AudioSource, with changes spread over frames as routines.
 * switchingMusic is raised while a change holds the source: requests that pass through InTurn wait
 * for it to drop, while FadeMusic and PlayClipsInLoop start at once. currentMusicIndex holds the
 * world last asked for, or NoWorld once a jingle or a caller's clip has claimed the source through
 * TakeOver.
 */
namespace Zephrin.Game;

public partial class MySingleton
{
    /// <summary>Stands in for a world's number to ask for the music of the last scene.</summary>
    public const int Sanctuary = 99;
    const int NoWorld = -1;
    const float MusicFadeRate = 0.5f;
    const float JingleTime = 12;

    /// <summary>By world; the hub is 0.</summary>
    public AudioClip[] clips = [];
    public AudioClip clip_sanctuary = null!;
    public AudioClip clip_finalMusic = null!;

    /// <summary>The butterflies' jingles, from world 1.</summary>
    public AudioClip[] clip_SoundMariposas = [];
    public AudioSource mAudioSource = null!;
    public float fullvolumen = 0.15f;
    public bool switchingMusic;
    /// <summary>
    /// Unless set otherwise it starts at 0, the hub, so a first request for the hub's music only
    /// starts the source with the clip it already has.
    /// </summary>
    public int currentMusicIndex;

    public void PlayMusicOf(int world, float speedFade = 1)
    {
        if (!TrailerMode)
            Run(InTurn(R_PlayMusicOf(world, speedFade)));
    }

    public void PlayMariposa(int world)
    {
        if (!TrailerMode)
            Run(InTurn(R_PlayMariposa(world)));
    }

    public void FadeMusic() => Run(R_FadeMusic());

    public void PlayClipInLoop(AudioClip clip) => Run(InTurn(R_PlayClipInLoop(clip)));

    /// <summary>Plays them in order, round and round, until other music is asked for.</summary>
    public void PlayClipsInLoop(AudioClip[] clips) => Run(R_PlayClipInLoop(clips));

    public void StopAndMuteSound()
    {
        mAudioSource.Volume = 0;
        mAudioSource.Stop();
    }

    /// <summary>
    /// Polls the flag before the first step of the change, so a waiting change touches neither the
    /// source nor the index until its turn.
    /// </summary>
    IEnumerable<Wait> InTurn(IEnumerable<Wait> change)
    {
        while (switchingMusic)
            yield return Controlador.wait05secs;
        foreach (var wait in change)
            yield return wait;
    }

    IEnumerable<Wait> R_PlayMusicOf(int world, float speedFade)
    {
        // The track is already the current one, so there is no fade and the flag stays down;
        // volume and playback are restored in case FadeMusic or StopAndMuteSound had silenced it.
        if (world == currentMusicIndex)
        {
            mAudioSource.Volume = fullvolumen;
            if (!mAudioSource.IsPlaying)
                mAudioSource.Play();
            yield break;
        }
        (switchingMusic, currentMusicIndex) = (true, world);
        foreach (var wait in SlideVolume(mAudioSource.Volume, 0, speedFade))
            yield return wait;
        mAudioSource.Stop();
        yield return Controlador.wait05secs;
        (mAudioSource.Clip, mAudioSource.Loop) = (TrackOf(world), true);
        yield return Controlador.wait05secs;
        mAudioSource.Play();
        foreach (var wait in SlideVolume(0, fullvolumen, speedFade))
            yield return wait;
        switchingMusic = false;
    }

    /// <summary>
    /// Leaves currentMusicIndex alone, so asking for the same world again restarts its track at
    /// once.
    /// </summary>
    IEnumerable<Wait> R_FadeMusic()
    {
        switchingMusic = true;
        foreach (var wait in SlideVolume(mAudioSource.Volume, 0, 1))
            yield return wait;
        mAudioSource.Stop();
        switchingMusic = false;
    }

    IEnumerable<Wait> R_PlayMariposa(int world)
    {
        if (mAudioSource.IsPlaying)
            yield return Run(R_FadeMusic());
        // The last world's music plays once, with no return to the hub's track afterwards.
        if (world == GameData.LastWorld)
        {
            TakeOver(clip_finalMusic, loops: false);
            PlayAloud();
            switchingMusic = false;
            yield break;
        }
        // World 1 takes entry 0, and numbers beyond either end take the nearest entry. The array
        // must not be empty, or Math.Clamp throws.
        TakeOver(clip_SoundMariposas[Math.Clamp(world - 1, 0, clip_SoundMariposas.Length - 1)], loops: false);
        yield return Controlador.wait01secs;
        PlayAloud();
        yield return Wait.Seconds(JingleTime);
        // The flag has to drop first: PlayMusicOf waits in InTurn until it does.
        switchingMusic = false;
        if (world < GameData.LastWorld)
            PlayMusicOf(0);
    }

    IEnumerable<Wait> R_PlayClipInLoop(AudioClip clip)
    {
        if (mAudioSource.IsPlaying)
            yield return Run(R_FadeMusic());
        TakeOver(clip, loops: true);
        yield return Controlador.wait01secs;
        PlayAloud();
        yield return Controlador.wait1secs;
        switchingMusic = false;
    }

    IEnumerable<Wait> R_PlayClipInLoop(AudioClip[] playlist)
    {
        if (mAudioSource.IsPlaying)
            yield return Run(R_FadeMusic());
        TakeOver(null, loops: false);
        yield return Controlador.wait01secs;
        mAudioSource.Stop();
        mAudioSource.Volume = 1;
        yield return Controlador.wait01secs;
        // From here a raised flag means that other music was asked for, so the routine's own claim
        // must be lowered before the loop, which would otherwise end at once.
        switchingMusic = false;
        for (var next = 0; !switchingMusic; )
        {
            if (!mAudioSource.IsPlaying)
            {
                (mAudioSource.Clip, mAudioSource.Loop) = (playlist[next], false);
                mAudioSource.Play();
                // Wraps round: three clips play as 0, 1, 2, 0. The playlist needs at least one
                // clip.
                next = (next + 1) % playlist.Length;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// At speed 1 the slide takes 1 / 0.5 = 2 seconds, at speed 2 one second. The speed must be
    /// above 0, or the loop never ends.
    /// </summary>
    IEnumerable<Wait> SlideVolume(float from, float to, float speed)
    {
        for (var lerp = 0f; lerp < 1; )
        {
            lerp += Time.Delta * MusicFadeRate * speed;
            mAudioSource.Volume = Maths.Lerp(from, to, lerp);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A missing or null entry falls back to the sanctuary's clip for 99 and to the hub's for other
    /// numbers, so clips needs at least its first entry.
    /// </summary>
    AudioClip TrackOf(int world) => clips.ElementAtOrDefault(world) ?? (world == Sanctuary ? clip_sanctuary : clips[0]);

    /// <summary>
    /// NoWorld matches no world's number, so the next PlayMusicOf makes a full change and does not
    /// take this clip for the world's track.
    /// </summary>
    void TakeOver(AudioClip? clip, bool loops)
    {
        (switchingMusic, currentMusicIndex) = (true, NoWorld);
        (mAudioSource.Clip, mAudioSource.Loop) = (clip, loops);
    }

    void PlayAloud()
    {
        mAudioSource.Volume = 1;
        mAudioSource.Play();
    }
}
