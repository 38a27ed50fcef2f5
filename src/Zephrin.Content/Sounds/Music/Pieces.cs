namespace Zephrin.Content;

/// <summary>The score. Every key holds D, E, G, A and B, the notes that effects keep to.</summary>
internal static class Pieces
{
    /// <summary>A lullaby by the fire.</summary>
    public static readonly Piece Hub = new(Note.G, Mode.Major, 0.55f)
    {
        Chords = [1, 6, 4, 5, 1, 3, 4, 5],
        Figure = "1 5 8 5 10 5 8 5",
        Tune =
            "5 . . . 3 . 2 3 | 1 . . . . . . . | 6 . . . 8 . 6 5 | 5 . . . 2 . . . | 5 . . . 3 . 5 8 | 7 . . . 5 . . . | 6 . 5 . 3 . 1 . | 2 . . . . . . .",
        WindHertz = 380,
    };

    public static readonly Piece[] Worlds =
    [
        // The flooded gallery: drops falling in an empty hall.
        new(Note.E, Mode.Minor, 0.5f)
        {
            Chords = [1, 6, 3, 0, 1, 4, 6, 5],
            Figure = "1 . 5 9 8 . 5 .",
            Tune =
                "8 . . 9 10 . . . | . . 8 . 6 . . . | 7 . . 5 10 . . . | 9 . . . . . . . | 8 . . 9 12 . . . | 11 . 10 . 8 . . . | 10 . . 8 6 . 8 . | 7 . . . 5 . . .",
        },
        // Rooftops: an easy stride.
        new(Note.A - Note.Octave, Mode.Dorian, 0.48f)
        {
            Chords = [1, 4, 1, 4, 3, 7, 5, 5],
            Figure = "8 12 10 12 14 12 10 12",
            Tune =
                ". . 12 14 15 . 14 12 | 13 . . 11 . . . . | . . 12 14 15 . 17 16 | 15 . . 13 . . . . | 17 . 16 . 14 . 12 . | 14 . . 11 . . 9 . | 12 . . . 14 . 11 . | 12 . . . . . . .",
            Lead = Piece.Harp,
            Accompaniment = Piece.Wood,
            WindHertz = 800,
        },
        // The ruin: an old reed over a drone.
        new(Note.E, Mode.Phrygian, 0.58f)
        {
            Chords = [1, 2, 1, 0, 4, 3, 2, 1],
            Figure = "1 . 1 5 . 8 5 .",
            Tune =
                "5 . . 6 5 . 3 . | 4 . . . 2 . . . | 3 . 4 5 8 . . . | 7 . . . . . . . | 8 . . 9 8 . 6 . | 7 . . . 5 . . . | 6 . 4 . 2 . 3 2 | 1 . . . . . . .",
            Lead = Piece.Flute,
            WindHertz = 300,
        },
        // The glass shaft: bells that hang in the air.
        new(Note.C, Mode.Lydian, 0.52f)
        {
            Chords = [1, 2, 1, 2, 6, 3, 5, 2],
            Figure = "8 12 16 12 15 12 16 19",
            Tune =
                "10 . . . 12 . 14 . | 13 . . . 11 . . . | 10 . . . 12 . 15 . | 16 . . . . . . . | 17 . . . 15 . 13 . | 14 . . . 12 . . . | 12 . 14 . 16 . 14 . | 13 . . . 11 . . .",
            Accompaniment = Piece.Bells,
            WindHertz = 1400,
        },
        // The docks: a work song, slowed down.
        new(Note.D, Mode.Dorian, 0.5f)
        {
            Chords = [1, 1, 0, 0, 3, 4, 5, 1],
            Figure = "1 1 5 . 1 8 5 .",
            Tune =
                "5 . 5 . 8 . . . | 7 . 5 . 3 . . . | 4 . 4 . 7 . . . | 6 . 4 . 2 . . . | 3 . 5 . 7 . . . | 8 . 6 . 4 . . . | 5 . 7 . 5 . 2 . | 1 . . . . . . .",
            Lead = Piece.Flute,
            Accompaniment = Piece.Wood,
            WindHertz = 1100,
        },
        // The fairground: a music-box waltz.
        new(Note.A, Mode.Minor, 0.66f)
        {
            Chords = [1, 4, 0, 3, 6, 4, 5, 1],
            Figure = "1 . 5 8 10 8",
            Tune =
                "5 . 8 . 10 9 | 8 . . . 6 . | 4 . 7 . 9 8 | 7 . . . 5 . | 6 . 8 . 10 8 | 11 . 8 . 6 . | 7 . 9 . 7 5 | 8 . . . . .",
        },
        // The power station: a pulse under the rain.
        new(Note.B - Note.Octave, Mode.Minor, 0.48f)
        {
            Chords = [1, 1, 6, 6, 4, 3, 7, 5],
            Figure = "8 8 12 8 9 8 12 15",
            Tune =
                "12 . . . . . 10 . | 9 . 8 . . . . . | 13 . . . . . 12 . | 10 . . . . . . . | 11 . . . 13 . 15 . | 14 . . . 12 . . . | 11 . . . 9 . 11 . | 12 . . . . . . .",
            Lead = Piece.Harp,
            WindHertz = 2200,
        },
        // Cliffs and falls: wide open.
        new(Note.D, Mode.Mixolydian, 0.54f)
        {
            Chords = [1, 0, 4, 1, 6, 5, 0, 4],
            Figure = "1 5 8 9 12 9 8 5",
            Tune =
                "5 . 8 . 12 . . . | 11 . . . 9 . 7 . | 8 . . . 11 . 13 . | 12 . . . . . . . | 13 . . . 10 . 8 . | 9 . . . 12 . . . | 11 . 9 . 7 . 9 . | 8 . . . . . . .",
            Lead = Piece.Flute,
            WindHertz = 650,
        },
        // The temple: the hub's tune, on its way to morning.
        new(Note.G, Mode.Lydian, 0.6f)
        {
            Chords = [1, 2, 6, 5, 1, 2, 3, 5],
            Figure = "1 5 9 5 10 5 9 12",
            Tune =
                "5 . . . 3 . 2 3 | 4 . . . 6 . . . | 8 . . . 6 . 5 6 | 7 . . . . . . . | 8 . . . 5 . 8 10 | 9 . . . 6 . . . | 10 . 9 . 7 . 5 . | 9 . . . . . . .",
        },
    ];

    public static readonly Piece Sanctuary = new(Note.F, Mode.Lydian, 0.7f)
    {
        Chords = [1, 2, 1, 5, 6, 2],
        Figure = "1 . 8 . 12 . . .",
        Tune =
            "10 . . . . . 12 . | 11 . . . . . . . | 8 . . . 10 . . . | 9 . . . . . . . | 8 . . . 6 . . . | 9 . . . . . . .",
        Accompaniment = Piece.Bells,
    };

    /// <summary>The hub's lullaby, risen and quickened. It lasts through the dawn and the credits.</summary>
    public static readonly Piece Dawn = new(Note.G, Mode.Major, 0.46f)
    {
        Chords = [1, 6, 4, 5, 1, 3, 4, 5, 6, 4, 2, 5],
        Figure = "1 5 8 10 12 10 8 5",
        Tune =
            "5 . . . 3 . 2 3 | 1 . . . 3 . 5 . | 6 . . . 8 . 6 5 | 5 . . . 9 . . . | 10 . . . 8 . 10 12 | 12 . . . 10 . 7 . | 11 . 10 . 8 . 6 . | 9 . . . 7 . 9 . |"
            + "10 . . . 13 . 12 10 | 11 . . . 8 . . . | 9 . 11 . 13 . 11 . | 12 . . . 9 . 7 .",
    };
}
