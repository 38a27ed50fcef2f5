namespace Zephrin.Content;

/// <summary>The music of the story, as the game manager plays it.</summary>
public static class Music
{
    /// <summary>A world's music is played at this volume; the garden's, the butterflies' and the ending at full.</summary>
    public const float WorldVolume = 0.15f;

    /// <summary>How loud the player hears the music of any world, the garden's included, over its whole length, in dB.</summary>
    public const float Heard = -33.5f;

    /// <summary>A butterfly's tune and the ending rise this far above the music they break into, in dB.</summary>
    const float Rise = 4;

    /// <summary>By world, from the hub.</summary>
    public static readonly AudioClip[] Worlds =
    [
        Pieces.Hub.Looping("music-hub", AtWorldVolume),
        .. Pieces.Worlds.Select((piece, index) => piece.Looping($"music-world{index + 1}", AtWorldVolume)),
    ];

    public static readonly AudioClip Sanctuary = Pieces.Sanctuary.Looping("music-sanctuary", AtWorldVolume);

    public static readonly AudioClip Garden = Pieces.Garden.Looping("music-garden", Heard);

    public static readonly AudioClip Ending = Pieces.Dawn.Ending("music-ending", Heard + Rise);

    /// <summary>From world 1: each butterfly remembers its world's tune.</summary>
    public static readonly AudioClip[] Butterflies =
    [
        .. Pieces.Worlds.Select((piece, index) => piece.Jingle($"music-butterfly{index + 1}", Heard + Rise)),
    ];

    /// <summary>The loudness at which a world's piece is made, so that at its low volume it is heard at <see cref="Heard"/>.</summary>
    static float AtWorldVolume => Heard - 20 * MathF.Log10(WorldVolume);
}
