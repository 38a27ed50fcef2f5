/*
 * Gives the hoist its visible machinery and its signals. HoistGear hangs a striped table on the
 * slider, stretches scissor legs under it and fits the wall behind with guides and arrows that
 * follow the hoist's progress. It ends with WantsABox, which shows the outline of a box over the
 * empty table. Both read the slider and the box dock from Script, so Build's Hoist has to run
 * before Dress.
 */
namespace Zephrin.Content;

public sealed partial class FreightYard
{
    /// <summary>A striped table on scissor legs, between two guides on the wall.</summary>
    void HoistGear(Stage stage)
    {
        const int Folds = 4;
        const float PitDepth = 0.6f,
            TableDepth = 0.5f;
        var (foot, hoist) = (stage['O'].Spot, Script.meca_elevator.Transform);
        var table = new MeshBuilder()
            .Slab(Vector3.Up * 0.01f, new(0.7f, 0.05f, 0.7f), Palette.Stone, bevel: 0.01f)
            .Block(Vector3.Down * TableDepth, new(0.9f, TableDepth - 0.1f, 0.9f), Paintwork);
        var legs = new MeshBuilder().Cylinder(Vector3.Zero, 0.09f, Travel, Palette.Stone, sides: 6);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Six blocks a side start at one corner and stop short of the next, which the
            // following side fills. The ring closes without doubled corners, and the two colours
            // keep alternating round it.
            for (var i = 0; i < 6; i++)
                table
                    .At(Vector3.Zero, yaw)
                    .Box(
                        new(i * 0.14f - 0.42f, -0.07f, 0.42f),
                        new(0.14f, 0.16f, 0.14f),
                        i % 2 == 0 ? Palette.Trim : Colors.Iron,
                        bevel: 0
                    );
            // Crossed beams in four folds of 0.85, built at the full travel of 3.4 and squeezed by
            // the scale below.
            for (var fold = 0; fold < Folds; fold++)
                foreach (var side in Sides.Both)
                    legs.At(Vector3.Up * Travel * fold / Folds, yaw)
                        .Beam(
                            new(side * 0.36f, 0, 0.38f),
                            new(-side * 0.36f, Travel / Folds, 0.38f),
                            0.08f,
                            Palette.Steel
                        );
        }
        hoist.Model("Table", table);
        var scissors = stage.Object("Scissors", foot + Vector3.Down * PitDepth).Show(legs.ToMesh()).Transform;
        scissors.Object.Add(
            new Linkage
            {
                Move = _ => scissors.LocalScale = new(1, (hoist.Position.Y + PitDepth - TableDepth) / Travel, 1),
            }
        );
        // The floor of the pit, its top level with the foot of the legs.
        stage.Scenery.Span(
            foot + new Vector3(-0.6f, -0.7f, -0.6f),
            foot + new Vector3(0.7f, -0.6f, 0.6f),
            Palette.SkyDark,
            bevel: 0
        );

        var chevrons = new MeshBuilder();
        stage.Scenery.Block(foot.WithX(DockWall), new(0.06f, DockHeight - 0.5f, 1.3f), Palette.Shade, bevel: 0);
        foreach (var side in Sides.Both)
            stage.Scenery.Block(
                new(DockWall - 0.08f, 0, foot.Z + side * 0.62f),
                new(0.2f, DockHeight + 0.1f, 0.14f),
                Paintwork,
                bevel: 0.02f
            );
        // Three arrows pointing up, at 0.6, 1.15 and 1.7, lit by how far the hoist has risen.
        for (var y = 0.6f; y < 2; y += 0.55f)
            chevrons
                .At(new(DockWall - 0.06f, y, foot.Z))
                .Tube([Vector3.Back * 0.3f, Vector3.Up * 0.25f, Vector3.Forward * 0.3f], 0.035f, Color.White, sides: 4);
        stage
            .Object("Chevrons")
            .Transform.Indicator(chevrons, () => Script.meca_elevator.currentProgress)
            .Halo(new(DockWall - 0.2f, 1.3f, foot.Z), size: 2.2f, strength: 0.35f);
        WantsABox(hoist);
    }

    /// <summary>
    /// Empty and at rest, at either end, the table shows a faint cube of light over it, as a dock does, to say that what
    /// rides it is a box: the hero cannot.
    /// </summary>
    void WantsABox(Transform hoist)
    {
        const float Half = 0.44f,
            Above = 0.08f;
        var edges = new MeshBuilder().CubeEdges(Half, Above);
        var (ghost, table) = (hoist.Inlay("Wanted", edges, Colors.Cyan), Script.box_elevator);
        // On the way between the ends neither test holds, so the outline fades out even over an
        // empty table. It is attached to the hoist and therefore appears at the right height at
        // both ends.
        Script
            .meca_elevator.Dim(
                () => !table.isUnderThisbox.Exists() && (HoistIsUp || HoistIsDown),
                level => ghost.Color = Inlays.Level(0.8f * level)
            )
            .Seconds = 0.4f;
    }
}
