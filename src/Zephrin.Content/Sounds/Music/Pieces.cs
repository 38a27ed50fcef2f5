namespace Zephrin.Content;

/// <summary>
/// The score. Every world has a key, a pace, a bass and a lead of its own, and its own height: the ruin and the docks sit
/// low, the glass shaft and the fairground high, the power station under a hiss of rain.
/// </summary>
internal static class Pieces
{
    /// <summary>A lullaby by the fire: bells over a harp and warm chords, no drum at all.</summary>
    public static readonly Piece Hub = new(Note.G, Mode.Major, 0.6f)
    {
        Chords = [1, 6, 4, 5, 1, 3, 4, 5],
        Figure = "1 5 8 5 10 5 8 5",
        Tune =
            "5 . . . 3 . 2 3 | 1 . . . . . . . | 6 . . . 8 . 6 5 | 5 . . . 2 . . . | 5 . . . 3 . 5 8 | 7 . . . 5 . . . | 6 . 5 . 3 . 1 . | 2 . . . . . . .",
        WindHertz = 380,
    };

    public static readonly Piece[] Worlds =
    [
        // The flooded gallery: drops on glass high over a bowed bass, in an empty hall with no chords.
        new(Note.C + 1, Mode.Minor, 0.66f)
        {
            Chords = [1, 6, 3, 7, 1, 4, 6, 5],
            Figure = "1 . 5 9 8 . 5 .",
            Tune =
                "8 . . 9 10 . . . | . . 8 . 6 . . . | 7 . . 5 10 . . . | 9 . . . . . . . | 8 . . 9 12 . . . | 11 . 10 . 8 . . . | 10 . . 8 6 . 8 . | 7 . . . 5 . . .",
            Lead = Piece.MusicBox,
            FigureOctave = -1,
            Bass = Piece.Strings,
            BassLine = "1 . . . . . . .",
            Pads = 0,
            Pedal = true,
            WindHertz = 600,
        },
        // Rooftops: an easy stride, a whistle over a walking bass, marimba and sticks.
        new(Note.B - 1, Mode.Major, 0.42f)
        {
            Chords = [1, 4, 1, 4, 3, 6, 2, 5],
            Figure = "8 12 10 12 14 12 10 12",
            Tune =
                ". . 12 14 15 . 14 12 | 13 . . 11 . . . . | . . 12 14 15 . 17 16 | 15 . . 13 . . . . | 17 . 16 . 14 . 12 . | 14 . . 11 . . 9 . | 12 . . . 14 . 11 . | 12 . . . . . . .",
            Lead = Piece.Flute,
            LeadOctave = -1,
            Accompaniment = Piece.Wood,
            FigureOctave = -1,
            Bass = Piece.Thump,
            BassLine = "1 . 5 . 8 . 5 .",
            Pads = 0.08f,
            Beat = "r . s . r . s s",
            WindHertz = 800,
        },
        // The ruin: an old reed over a drone, and a frame drum once a bar.
        new(Note.E, Mode.Phrygian, 0.75f)
        {
            Chords = [1, 2, 1, 7, 4, 3, 2, 1],
            Figure = "1 . 1 5 . 8 5 .",
            Tune =
                "5 . . 6 5 . 3 . | 4 . . . 2 . . . | 3 . 4 5 8 . . . | 7 . . . . . . . | 8 . . 9 8 . 6 . | 7 . . . 5 . . . | 6 . 4 . 2 . 3 2 | 1 . . . . . . .",
            Lead = Piece.Reed,
            Bass = null,
            Pads = 0,
            Drone = true,
            Beat = "d . . . . . . .",
            WindHertz = 300,
        },
        // The glass shaft: bells that hang in the air over bright tines and a bass with no strike.
        new(Note.E - 1, Mode.Lydian, 0.55f)
        {
            Chords = [1, 2, 1, 2, 6, 3, 5, 2],
            Figure = "8 12 16 12 15 12 16 19",
            Tune =
                "10 . . . 12 . 14 . | 13 . . . 11 . . . | 10 . . . 12 . 15 . | 16 . . . . . . . | 17 . . . 15 . 13 . | 14 . . . 12 . . . | 12 . 14 . 16 . 14 . | 13 . . . 11 . . .",
            LeadOctave = -1,
            Accompaniment = Piece.MusicBox,
            Bass = Piece.Sub,
            BassLine = "1 . . . . . . .",
            Pads = 0.12f,
            Drone = true,
            WindHertz = 1400,
        },
        // The docks: a work song, slowed down. A low voice of strings, heavy plucks and the stamp of the haul.
        new(Note.F, Mode.Dorian, 0.5f)
        {
            Chords = [1, 1, 7, 7, 3, 4, 5, 1],
            Figure = "1 1 5 . 1 8 5 .",
            Tune =
                "5 . 5 . 8 . . . | 7 . 5 . 3 . . . | 4 . 4 . 7 . . . | 6 . 4 . 2 . . . | 3 . 5 . 7 . . . | 8 . 6 . 4 . . . | 5 . 7 . 5 . 2 . | 1 . . . . . . .",
            Lead = Piece.Strings,
            LeadOctave = -1,
            Accompaniment = Piece.Wood,
            Bass = Piece.Thump,
            BassLine = "1 . . . 5 . . .",
            Pads = 0,
            Beat = "d . . . d . r .",
            Pedal = true,
            WindHertz = 1100,
        },
        // The fairground: a music-box waltz, high, over an oom-pah of plucks.
        new(Note.A - 1, Mode.Major, 0.36f)
        {
            Chords = [1, 4, 5, 1, 6, 4, 5, 1],
            Figure = ". . 8 10 8 10",
            Tune =
                "5 . 8 . 10 9 | 8 . . . 6 . | 4 . 7 . 9 8 | 7 . . . 5 . | 6 . 8 . 10 8 | 11 . 8 . 6 . | 7 . 9 . 7 5 | 8 . . . . .",
            Lead = Piece.MusicBox,
            LeadOctave = 1,
            Bass = Piece.Thump,
            BassLine = "1 . . . . .",
            Pads = 0,
            WindHertz = 900,
        },
        // The power station: a buzzing pulse under the hiss of rain, a harp line above.
        new(Note.B - Note.Octave, Mode.Minor, 0.4f)
        {
            Chords = [1, 1, 6, 6, 4, 3, 7, 5],
            Figure = "8 8 12 8 9 8 12 15",
            Tune =
                "12 . . . . . 10 . | 9 . 8 . . . . . | 13 . . . . . 12 . | 10 . . . . . . . | 11 . . . 13 . 15 . | 14 . . . 12 . . . | 11 . . . 9 . 11 . | 12 . . . . . . .",
            Lead = Piece.Harp,
            Accompaniment = Piece.Pulse,
            FigureOctave = -1,
            Bass = Piece.Pulse,
            BassLine = "1 . 1 . 1 . 1 .",
            Pads = 0.1f,
            Beat = "s s s s s s s s",
            Pedal = true,
            WindHertz = 2200,
        },
        // Cliffs and falls: wide open, strings high over a harp and broad chords.
        new(Note.C, Mode.Mixolydian, 0.46f)
        {
            Chords = [1, 7, 4, 1, 6, 5, 7, 4],
            Figure = "1 5 8 9 12 9 8 5",
            Tune =
                "5 . 8 . 12 . . . | 11 . . . 9 . 7 . | 8 . . . 11 . 13 . | 12 . . . . . . . | 13 . . . 10 . 8 . | 9 . . . 12 . . . | 11 . 9 . 7 . 9 . | 8 . . . . . . .",
            Lead = Piece.Strings,
            Bass = Piece.Harp,
            BassLine = "1 . . . 5 . . .",
            Pads = 0.25f,
            Pedal = true,
            WindHertz = 650,
        },
        // The temple: the hub's tune, on its way to morning, sung over bells and a slow drum.
        new(Note.F + 1, Mode.Mixolydian, 0.7f)
        {
            Chords = [1, 2, 6, 5, 1, 2, 4, 5],
            Figure = "1 5 9 5 10 5 9 12",
            Tune =
                "5 . . . 3 . 2 3 | 4 . . . 6 . . . | 8 . . . 6 . 5 6 | 7 . . . . . . . | 8 . . . 5 . 8 10 | 9 . . . 6 . . . | 10 . 9 . 7 . 5 . | 9 . . . . . . .",
            Lead = Piece.Choir,
            Accompaniment = Piece.Bells,
            Bass = Piece.Strings,
            BassLine = "1 . . . . . . .",
            Pads = 0.12f,
            Beat = "d . . . . . . .",
            Drone = true,
            WindHertz = 450,
        },
    ];

    /// <summary>The last scene, where the altar wakes: slow bells on bells, on the dawn's own key note.</summary>
    public static readonly Piece Sanctuary = new(Note.A - Note.Octave, Mode.Lydian, 0.8f)
    {
        Chords = [1, 2, 1, 5, 6, 2],
        Figure = "1 . 8 . 12 . . .",
        Tune =
            "10 . . . . . 12 . | 11 . . . . . . . | 8 . . . 10 . . . | 9 . . . . . . . | 8 . . . 6 . . . | 9 . . . . . . .",
        LeadOctave = 1,
        Accompaniment = Piece.Bells,
        Bass = Piece.Sub,
        BassLine = "1 . . . . . . .",
        Drone = true,
    };

    /// <summary>The garden by day: a harp and marimba over a bouncing bass, with a shaker in the reeds.</summary>
    public static readonly Piece Garden = new(Note.D, Mode.Major, 0.52f)
    {
        Chords = [1, 4, 6, 5, 1, 4, 2, 5],
        Figure = "1 . 5 8 . 5 9 .",
        Tune =
            "8 . 10 12 . . 10 8 | 6 . . 8 11 . . . | 10 . 12 13 12 . 10 8 | 9 . . . 12 . . . | 8 . 10 12 . . 15 13 | 12 . . 11 10 . . . | 9 . 11 13 12 . 11 9 | 12 . . . . . . .",
        Lead = Piece.Harp,
        Pedal = true,
        Accompaniment = Piece.Wood,
        Bass = Piece.Thump,
        BassLine = "1 . . . 5 . 8 .",
        Pads = 0.1f,
        Beat = "s . . s s . . .",
        WindHertz = 700,
    };

    /// <summary>The hub's lullaby, risen a step and quickened, with sticks. It lasts through the dawn and the credits.</summary>
    public static readonly Piece Dawn = new(Note.A, Mode.Major, 0.44f)
    {
        Chords = [1, 6, 4, 5, 1, 3, 4, 5, 6, 4, 2, 5],
        Figure = "1 5 8 10 12 10 8 5",
        Tune =
            "5 . . . 3 . 2 3 | 1 . . . 3 . 5 . | 6 . . . 8 . 6 5 | 5 . . . 9 . . . | 10 . . . 8 . 10 12 | 12 . . . 10 . 7 . | 11 . 10 . 8 . 6 . | 9 . . . 7 . 9 . |"
            + "10 . . . 13 . 12 10 | 11 . . . 8 . . . | 9 . 11 . 13 . 11 . | 12 . . . 9 . 7 .",
        Bass = Piece.Thump,
        BassLine = "1 . . . 5 . . .",
        Beat = "r . s . r . s .",
    };
}
