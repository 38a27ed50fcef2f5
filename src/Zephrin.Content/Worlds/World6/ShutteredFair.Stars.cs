/*
 * Builds the star puzzle when Build calls LayStars, and hands its moving parts to the scene
 * script. One pass over StarCounts makes a column, the knob in front of it and a board of unlit
 * stars, so a shared index ties the three together. The public properties stay empty or null until
 * LayStars has run. Nothing here compares notches with stars: the script gets the columns, bulbs
 * and identifiers to work with.
 */
namespace Zephrin.Content;

/// <summary>
/// The star columns. Each stands before a board of stars, and a brass knob in the path raises it notch by notch; once
/// each column is as many notches up as its board has stars, the button lights them all and the lit cube comes down.
/// </summary>
public partial class ShutteredFair
{
    /// <summary>
    /// Stars per board, in order of rising x, and so the notches each column must climb. Notches
    /// counts the lowest stop too, so a count above Notches - 1, here 4, could not be reached.
    /// </summary>
    public static readonly int[] StarCounts = [3, 1, 4, 2];
    const int Notches = 5;
    const float NotchHeight = 0.5f;
    const float ColumnsZ = -44.6f;

    public MecaDeslizante[] StarKnobs { get; private set; } = [];
    public HandControl<MecaDeslizante> CheckButton { get; private set; } = null!;
    public Lift StarsHolder { get; private set; } = null!;
    public LightBox StarsPrize { get; private set; } = null!;

    void LayStars(Stage stage, _C6S1_Controlador script)
    {
        var floor = stage.Floor(
            height: 0,
            x: -8,
            z: -52,
            map: """
            . . . . . . .
            . . . . . . .
            . . . . . . .
            . . . . . c .
            . . . . s . .
            . . . . . . .
            . . . . . . .
            """
        );
        script.elements_phasePinball = Phase(stage, "the star columns", new(-3.86f, 2.2f, -49.54f), size: 6.1f);
        stage.Weeds(floor.Tiles, 0.1f);

        script.mat_referenceStars = Materials.Neon(Colors.LampLight).With("_Core", 1);
        // The script has four separate fields for columns and four for stars, filled from indices
        // 0 to 3 after the loop. A shorter StarCounts would throw there, and a fifth column would
        // be built but not handed over.
        var columns = new MecaDeslizante[StarCounts.Length];
        var stars = new Renderer[StarCounts.Length][];
        StarKnobs = new MecaDeslizante[StarCounts.Length];
        for (var i = 0; i < StarCounts.Length; i++)
        {
            var x = -7 + i;
            var foot = new Vector3(x, 0, ColumnsZ);
            // The top stop lies 0.5 * (5 - 1) = 2 above the foot. The knob gets the same number of
            // stops, so that its stops and the column's match one to one.
            columns[i] = stage.Carrier(
                "Star Column",
                foot,
                foot + Vector3.Up * NotchHeight * (Notches - 1),
                Notches,
                speed: 1.6f
            );
            StarKnobs[i] = stage.Slider(new(x, 0, -48.4f), new(x, 0, -46.6f), Notches);
            StarKnobs[i].Reporting(_C6S1_Controlador.FirstStarColumn + i);
            stars[i] = StarBoard(stage, foot, StarCounts[i]);
            DressColumn(stage, columns[i], foot);
        }
        (script.meca_stars_1, script.meca_stars_2, script.meca_stars_3, script.meca_stars_4) = (
            columns[0],
            columns[1],
            columns[2],
            columns[3]
        );
        (script.rend_stars1, script.rend_stars2, script.rend_stars3, script.rend_stars4) = (
            stars[0],
            stars[1],
            stars[2],
            stars[3]
        );

        CheckButton = stage.FloorButton(floor['c'], Vector3.Right, _C6S1_Controlador.ReleaseOrCheck, springsBack: true);
        StarsHolder = stage.Lift(new(-2, 0, -45), new(-2, 4, -45), startNode: 1, speed: 1.5f);
        script.meca_stars_cubeHolder = StarsHolder.Slider;
        StarsPrize = stage.LightCube(StarsHolder.Tiles[0], lit: true);
        script.particles_starsCubeHold = stage.StoneDust(StarsHolder.Slider.Transform, new(1, 0.1f, 1));
    }

    /// <summary>Glass that shows only as bright as its material's alpha, which the scene script drives.</summary>
    static SpriteRenderer Bulb(Transform parent, Figure figure) =>
        parent.Child("Bulb").Add(new SpriteRenderer { Shape = NeonMeshes.Glass(figure, 0.09f) });

    /// <summary>A board of so many stars behind a column, dim until the script lights them.</summary>
    static Renderer[] StarBoard(Stage stage, Vector3 foot, int count)
    {
        // The middle of the board, in spite of the name: the post ends half a height below it, and
        // the stars spread both ways from it.
        var top = foot + new Vector3(0, 3.9f, 0.55f);
        var height = 0.4f * count + 0.3f;
        stage.Scenery.Box(top, new(0.86f, height, 0.12f), FairMeshes.Bed(stage.Palette), 0.03f);
        stage.Scenery.Beam(
            top.WithY(-0.5f) + Vector3.Forward * 0.12f,
            top + new Vector3(0, -height / 2, 0.12f),
            0.12f,
            stage.Palette.CastIron
        );
        var board = stage.Object("Stars", top + Vector3.Back * 0.08f).Transform;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Centres the stars on the board: three sit at -0.4, 0 and 0.4, two at -0.2
                    // and 0.2. The 2f matters, since whole-number division would put two stars at
                    // 0 and 0.4.
                    var at = Vector3.Up * 0.4f * (i - (count - 1) / 2f);
                    var shape = Figure.Star.Scaled(0.17f).At(at);
                    stage.Neon(board, shape, Colors.LampLight, lit: false).avoidBlinking = true;
                    return (Renderer)Bulb(board, shape.At(Vector3.Back * 0.02f));
                }),
        ];
    }
}
