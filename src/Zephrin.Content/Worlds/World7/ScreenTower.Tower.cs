/*
 * Builds the tower as one moving carrier with the spine, three drums and the crown as its
 * children, so that they rise and sink together, while the well, dust and steam stay fixed to the
 * ground. BuildTower calls Drum once for each storey and stores the screens and the lower two
 * rotators in the script, then calls BuildDials for the hand wheels. The heights all derive from
 * DrumHeight and DrumGap, which together make a storey of 1.52.
 */
namespace Zephrin.Content;

/// <summary>The landmark: three drums of screens stacked on a well, one for each side hall.</summary>
public partial class ScreenTower
{
    /// <summary>
    /// HallLine also ends its floor lines relative to this point, so moving the tower moves them
    /// too.
    /// </summary>
    static readonly Vector3 TowerFoot = new(7, 0, 6);
    const float DrumRadius = 1.25f;
    const float DrumHeight = 1.3f;
    const float DrumGap = 0.22f;
    /// <summary>
    /// Sets the spacing of the screens, 36 degrees apart, and the number of flat sides on the
    /// drum's core, so that each column has a side of its own.
    /// </summary>
    const int ColumnsPerDrum = 10;

    /// <summary>How far the tower stands proud of its well until the machine settles it.</summary>
    const float Proud = 0.7f;

    /// <summary>Each hall's drum shows its own pattern, top to bottom.</summary>
    static readonly string[] Patterns = ["#.", "##", ".#", "##", "#."];

    void BuildTower(Stage stage, _C7S1_Controlador script)
    {
        var palette = stage.Palette;
        stage
            .Scenery.At(TowerFoot)
            .Lathe(Vector3.Zero, 16, palette.Masonry.Shaded(0.85f), (1.75f, -0.3f), (1.75f, 0.18f), (1.6f, 0.28f))
            .Ring(Vector3.Up * 0.29f, 1.3f, 1.6f, palette.Shade);
        // Node 0 is the settled position and node 1 the raised one, so starting at node 1 leaves
        // the tower 0.7 up until the script sends it down.
        var lift = script.meca_elevatorCylinders = stage.Carrier(
            "Tower",
            TowerFoot,
            TowerFoot + Vector3.Up * Proud,
            startNode: 1,
            speed: 0.35f
        );
        var tower = lift.Transform;
        // The shaft begins 1.2 below the foot, more than the 0.7 lift, so its lower end stays
        // under the ground even when the tower is raised. Its top, at 5.56, is hidden inside the
        // cap, which runs from 4.76 to 6.06.
        var spine = new MeshBuilder()
            .Cylinder(Vector3.Down * 1.2f, 0.55f, 3 * (DrumHeight + DrumGap) + 2.2f, palette.CastIron, sides: 12)
            .Lathe(
                Vector3.Up * (3 * (DrumHeight + DrumGap) + 0.2f),
                12,
                palette.Masonry,
                (DrumRadius + 0.1f, 0),
                (DrumRadius + 0.1f, 0.18f),
                (0.6f, 0.5f),
                (0.3f, 1.3f)
            );
        tower.Model("Spine", spine);

        (script.screens_cylinderBot_parent, script.mecaRot_cylinderBot) = Drum(stage, tower, 0, turns: true);
        (script.screens_cylinderMid_parent, script.mecaRot_cylinderMid) = Drum(stage, tower, 1, turns: true);
        (script.screens_cylinderTop_parent, _) = Drum(stage, tower, 2, turns: false);

        // A beacon in the world's colour crowns the tower, and wakes as the drums do.
        var crown = tower.Child("Crown", Vector3.Up * (3 * (DrumHeight + DrumGap) + 1.6f)).Transform;
        crown.Model(
            "Bulb",
            new MeshBuilder().Ball(Vector3.Zero, 0.2f, Color.White),
            Materials.Emissive(palette.Accent)
        );
        var glow = crown.Glow(Vector3.Zero, palette.Accent, 3.2f);
        // The glow never goes fully dark: level 0 gives 0.25 of full strength and level 1 gives
        // all of it.
        glow.Dim(() => script.puzzleIsPlayable, level => glow.Color = Inlays.Level(0.25f + 0.75f * level));

        script.particles_dust = stage.StoneDust(stage.Object("Dust", TowerFoot).Transform, new(3.6f, 0.2f, 3.6f));
        // Four vents on a circle of 1.7, over the well's rim. Steam is called for each one, since
        // every vent needs its own particle system.
        script.particles_steam =
        [
            .. MeshBuilder
                .Circle(TowerFoot + Vector3.Up * 0.3f, 1.7f, 4)
                .Select(vent => stage.Object("Steam", vent).Add(Steam())),
        ];
        BuildDials(stage, script);
    }

    /// <summary>A drum of screen columns round the spine. The lower two turn about it.</summary>
    (SceneObject, MecaRotante) Drum(Stage stage, Transform tower, int storey, bool turns)
    {
        // Relative to the tower: the storeys start at 0.35, 1.87 and 3.39.
        var center = Vector3.Up * (storey * (DrumHeight + DrumGap) + 0.35f);
        // The turns flag changes only the name. Every drum gets a rotator, and the top one stays
        // still because BuildTower discards its rotator instead of giving it to the script.
        var pivot = tower.Child(turns ? "Turning Drum" : "Drum", center).Transform;
        var rotator = pivot.Rotator(Vector3.Up, 360);
        // Keeps him from turning the drum by hand; the lower two have dials for that.
        rotator.CanBeMoved = false;
        var part = rotator.thisTransform;
        part.Model(
            "Drum",
            new MeshBuilder()
                .Cylinder(Vector3.Zero, DrumRadius - 0.12f, DrumHeight, stage.Palette.Ironwork, sides: ColumnsPerDrum)
                .Cylinder(Vector3.Down * 0.05f, DrumRadius + 0.04f, 0.1f, stage.Palette.Masonry, sides: 20)
                .Cylinder(Vector3.Up * (DrumHeight - 0.05f), DrumRadius + 0.04f, 0.1f, stage.Palette.Masonry, sides: 20)
        );
        var screens = part.Child("Screens").Transform;
        for (var i = 0; i < ColumnsPerDrum; i++)
        {
            var facing = Quaternion.Euler(0, 360f * i / ColumnsPerDrum, 0) * Vector3.Forward;
            // The position is worked out in scene coordinates from where the tower stands now,
            // before the column is parented to the drum. Ten columns run through the five patterns
            // twice, and each storey starts two further on: column 0 takes pattern 0, 2 and 4 from
            // the bottom drum up.
            var column = stage.ScreenColumn(
                tower.Position + center + facing * (DrumRadius - 0.18f) + Vector3.Up * 0.12f,
                facing,
                stage.Palette.Accent,
                Patterns[(i + storey * 2) % Patterns.Length]
            );
            column.Transform.Parent = screens;
        }
        return (screens.Object, rotator);
    }

    /// <summary>Two brass dials by the tower's foot turn the lower drums a little, for the pleasure of it.</summary>
    void BuildDials(Stage stage, _C7S1_Controlador script)
    {
        CylinderDials =
        [
            stage.Wheel(new(4, 0, 7)).Reporting(_C7S1_Controlador.MiddleCylinderControl),
            stage.Wheel(new(4, 0, 5)).Reporting(_C7S1_Controlador.BottomCylinderControl),
        ];
        // Each dial locks itself once the puzzle is finished, so the drums cannot be turned out of
        // place afterwards.
        foreach (var dial in CylinderDials)
            dial.Object.Add(new Cue { When = () => script.hasFinishedPuzzle, Then = () => dial.CanBeMoved = false });
    }

    /// <summary>
    /// Emits about 77 puffs over 3.5 seconds, the last of them gone after some 5.7, and only when
    /// the script plays it.
    /// </summary>
    static ParticleSystem Steam() =>
        new()
        {
            Material = Materials.Puff,
            PlaysOnEnable = false,
            Loops = false,
            Duration = 3.5f,
            Rate = 22,
            StartLifetime = 2.2f,
            StartSpeed = 1.6f,
            StartSize = 0.5f,
            Growth = 3.2f,
            Spread = 14,
            Drag = 0.6f,
            StartColor = Color.White.WithAlpha(0.22f),
            EndTint = Color.White.WithAlpha(0),
        };
}
