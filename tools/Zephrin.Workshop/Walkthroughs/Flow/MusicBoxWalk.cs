namespace Zephrin.Workshop;

/// <summary>The music box before the Chime terrace, as a hint book: tread its button, and turn it up.</summary>
public static class MusicBoxWalk
{
    /// <summary>From the Ember isles' fourth stone; he is left on the button's stone, the box playing.</summary>
    public static void PlayTheMusicBox(Player player, LakeGarden garden)
    {
        var box = garden.MusicBox;
        player.Step("Tread the music box's button").LeapTo(garden, garden.EmberStones[3]);
        player.TapStill(garden, garden.MusicBoxSwitch.Grip);
        player.Until(() => box.m_AudioSource.IsPlaying, what: "the music box to play").UntilControl().Wait(1);
        player.Picture("The music box plays");
        player.Step("Turn it up on its slider").Slide(garden.MusicBoxVolume, 4).Wait(1);
        player.Expect(() => box.m_AudioSource.Volume > 0.7f);
    }
}
