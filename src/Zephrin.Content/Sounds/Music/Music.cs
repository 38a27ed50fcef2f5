namespace Zephrin.Content;

/// <summary>The music of the story, as the game manager plays it.</summary>
public static class Music
{
    // A world's music is played at a low volume, but the ending at full.
    const float EndingPeak = 0.3f;

    /// <summary>By world, from the hub.</summary>
    public static readonly AudioClip[] Worlds =
    [
        Pieces.Hub.Looping("music-hub"),
        .. Pieces.Worlds.Select((piece, index) => piece.Looping($"music-world{index + 1}")),
    ];

    public static readonly AudioClip Sanctuary = Pieces.Sanctuary.Looping("music-sanctuary");

    public static readonly AudioClip Ending = Pieces.Dawn.Ending("music-ending", EndingPeak);

    /// <summary>From world 1: each butterfly remembers its world's tune.</summary>
    public static readonly AudioClip[] Butterflies =
    [
        .. Pieces.Worlds.Select((piece, index) => piece.Jingle($"music-butterfly{index + 1}")),
    ];
}
