/*
 * Builds the great urn over the launcher on tile 'L' as separate moving pieces: three staves that
 * together close the wall, and a lid on its rim. The pieces are handed to the script through its
 * transform fields, and nothing here moves them. UrnWall and UrnSides shape all the staves, so
 * their edges meet, and a column of light in the middle comes up once the script's final animation
 * runs.
 */
namespace Zephrin.Content;

public sealed partial class PistonWorks
{
    /// <summary>
    /// The stave ranges in BuildGreatUrn divide up this number of facets, so a change here means
    /// new ranges there.
    /// </summary>
    const int UrnSides = 18;

    /// <summary>The outline of the urn that hides the launcher. It is under 4 high, which is how far its pieces sink.</summary>
    static readonly (float Radius, float Y)[] UrnWall =
    [
        (1.25f, 0),
        (1.1f, 0.3f),
        (1.7f, 1.1f),
        (2, 1.9f),
        (1.95f, 2.6f),
        (1.55f, 3.1f),
        (0.95f, 3.4f),
        (0.95f, 3.65f),
        (1.2f, 3.85f),
    ];

    /// <summary>The lid rises and three staves sink through the terrace, which leaves the launcher bare.</summary>
    void BuildGreatUrn(Stage stage, _C3S3_Controlador script)
    {
        var foot = stage['L'].Spot;
        // The three ranges take facets 0 to 5, 6 to 10 and 11 to 17: 6 + 5 + 7 = 18, with no gap
        // and no overlap.
        script.piece_frontleftC = Stave(stage, foot, ..6);
        script.piece_frontrightA = Stave(stage, foot, 6..11);
        script.piece_frontleftB = Stave(stage, foot, 11..);
        // The inlays lie at one and two times Flush, which keeps the glazed ring above the dark
        // one instead of in the same plane.
        stage
            .Scenery.At(foot)
            .Ring(Vector3.Up * Inlays.Flush, 1, 2.05f, Palette.Shade.Shaded(0.7f), UrnSides)
            .Ring(Vector3.Up * Inlays.Flush * 2, 1.5f, 1.56f, Pottery.LandmarkGlaze, UrnSides)
            .Hoop(default, 2.15f, 0.26f, Palette.Masonry.Shaded(1.15f), UrnSides, sides: 4);

        // The lid's origin is on the rim, at 3.85, so the cap's outline starts from 0 there.
        var lid = script.piece_frontleftA = stage.Object("Lid", foot + Vector3.Up * UrnWall[^1].Y).Transform;
        var cap = new MeshBuilder()
            .Lathe(
                default,
                UrnSides,
                RuinKit.Bronze,
                (1.1f, 0),
                (1.1f, 0.1f),
                (0.75f, 0.36f),
                (0.2f, 0.52f),
                (0.12f, 0.7f)
            )
            .Hoop(default, 1.12f, 0.08f, Pottery.LandmarkGlaze, UrnSides, sides: 4)
            .Ball(Vector3.Up * 0.85f, 0.2f, Pottery.LandmarkGlaze, sides: 8);
        lid.Model("Cap", cap);
        stage.Halo(lid, Vector3.Up * 0.85f, Palette.Accent.WithAlpha(0.6f), size: 1.8f);

        // A column of light bears the lid up.
        var well = stage.Object("Urn Light", foot).Transform;
        var column = well.LightColumn(
            MeshBuilder.Circle(default, 1.05f, UrnSides),
            height: 9,
            Palette.Accent,
            gain: 0.5f
        );
        var lamp = well.Lamp(height: 1.5f, Palette.Accent, range: 7);
        // Shine captures column and lamp, so both must be assigned before it is passed on here.
        // The change is spread over five seconds.
        well.Dim(() => script.finalAnimationRunning, Shine, BoxSounds.PowerUp).Seconds = 5;

        // Drives the column and the lamp from one level, and switches the column off altogether at
        // zero.
        void Shine(float level)
        {
            (column.Color, column.Enabled) = (Inlays.Level(level), level > 0);
            lamp(level);
        }
    }

    static Transform Stave(Stage stage, Vector3 foot, Range facets)
    {
        const int Belly = 3;
        var mesh = new MeshBuilder();
        // Turns an open range into numbers, so 11.. becomes first 11 and count 7. A range that
        // goes beyond UrnSides throws.
        var (first, count) = facets.GetOffsetAndLength(UrnSides);
        var rings = UrnWall.Select(at => MeshBuilder.Circle(Vector3.Up * at.Y, at.Radius, UrnSides)).ToArray();
        for (var course = 1; course < rings.Length; course++)
        {
            var (low, high) = (rings[course - 1], rings[course]);
            var clay = course is 1 or Belly + 1 or 7 ? Pottery.Slip : Pottery.Clay;
            for (var facet = first; facet < first + count; facet++)
            {
                // Wraps round at the end: facet 17 joins point 17 to point 0 and closes the urn.
                var next = (facet + 1) % UrnSides;
                Vector3[] corners = [low[facet], high[facet], high[next], low[next]];
                // The same corners are drawn twice, once facing out from the axis and once facing
                // in with a dark glaze, because the inside comes into view when the pieces part.
                mesh.Face(mesh.Varied(clay), low[facet].WithY(0), corners)
                    .Face(Pottery.LandmarkGlaze.Shaded(0.4f), -low[facet].WithY(0), corners);
            }
        }
        // The frieze gets this stave's facets and no others. The tube runs up its first edge, so
        // three staves mark all three seams.
        mesh.Frieze(UrnWall[Belly], UrnWall[Belly + 1], UrnSides, facets)
            .Tube([.. rings.Select(ring => ring[first])], 0.025f, Pottery.LandmarkGlaze, sides: 4);
        // The mesh is built around the origin and the object stands at the foot, so moving the
        // transform moves the whole stave.
        var stave = stage.Object("Stave", foot).Transform;
        stave.Model("Clay", mesh);
        return stave;
    }
}
