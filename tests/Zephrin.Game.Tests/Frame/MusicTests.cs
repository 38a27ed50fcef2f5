/*
 * Runs the music manager in a miniature game and reads the outcome from its audio source and from
 * the names of the sounds started. The constructor launches the game, waits for the first scene
 * after the boot and empties the sound list, so each test sees only the tracks it caused. Changes
 * take game time, which is why requests are followed by waits.
 */
namespace Zephrin.Game.Tests;

/// <summary>Changes of music.</summary>
public sealed class MusicTests : IDisposable
{
    readonly MiniatureGame game = new();
    readonly Player player;
    readonly MySingleton manager;
    readonly AudioSource source;

    public MusicTests()
    {
        player = game.Launch().UntilNextLoad();
        (manager, source) = (MySingleton.Instance, MySingleton.Instance.mAudioSource);
        player.Sounds.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Changes_of_music_wait_their_turn_and_an_unknown_world_gets_the_hubs_track()
    {
        manager.PlayMusicOf(MySingleton.Sanctuary, 0.5f);
        manager.PlayMusicOf(12);
        player.Wait(2);
        Assert.Equal(0.075f, source.Volume, 0.005f);
        player.Wait(13);
        // The index stays at the 12 that was asked for, though the track heard is that of world 0.
        Assert.Equal([Music.Sanctuary.Name, Music.Worlds[0].Name], player.Sounds);
        Assert.Equal((12, 0.15f, false), (manager.currentMusicIndex, source.Volume, manager.switchingMusic));
    }

    [Fact]
    public void The_current_track_plays_on_when_asked_for_and_starts_again_after_a_fade()
    {
        manager.PlayMusicOf(0);
        manager.FadeMusic();
        // No sound in the list means that asking for the track already current did not start it
        // anew.
        player.Wait(3).Expect(() => !source.IsPlaying && player.Sounds.Count == 0);
        manager.PlayMusicOf(0);
        Assert.Equal((true, 0.15f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void The_hubs_track_follows_a_butterflys_jingle_but_not_the_ending()
    {
        manager.PlayMariposa(2);
        player.Wait(20);
        manager.PlayMariposa(9);
        player.Wait(20);
        // Nobody asks for the hub's track: it comes by itself after the first jingle, and nothing
        // follows the ending in 20 s.
        Assert.Equal([Music.Butterflies[1].Name, Music.Worlds[0].Name, Music.Ending.Name], player.Sounds);
        Assert.Equal((1, false), (source.Volume, source.Loop));
    }

    [Fact]
    public void A_playlist_goes_round_until_other_music_takes_over()
    {
        manager.PlayClipsInLoop([new("a", 1, () => []), new("b", 1, () => [])]);
        // By 4.8 s the list has come round to "a" again. No "b" in the next 8 s shows that the
        // loop has ended it.
        player.Wait(4.8f);
        manager.PlayClipInLoop(new("loop", 1, () => []));
        player.Wait(8);
        Assert.Equal(["a", "b", "a", "loop"], player.Sounds);
        Assert.True(source.IsPlaying);
    }
}
