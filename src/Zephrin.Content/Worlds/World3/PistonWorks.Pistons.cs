/*
 * Gives the level's three pistons their visible machinery and joins them to their wheels with
 * pipes. Moving parts are modelled on the piston's own transform, while barrels, housings and
 * brackets stay behind as fixed pieces, so a rod seems to slide in and out. Dress calls the three
 * piston methods first and then Conduit for each wheel.
 */
namespace Zephrin.Content;

public sealed partial class PistonWorks
{
    void DressTable(Stage stage, _C3S3_Controlador script)
    {
        var table = new MeshBuilder()
            .Slab(default, new(0.96f, FloorKit.SlabHeight, 0.96f), Palette.Stone)
            .Span(new(-0.48f, -0.34f, -0.48f), new(0.48f, -0.1f, 0.48f), RuinKit.Bronze)
            .Outline(Vector3.Up * Inlays.Flush, 0.4f, 0.06f, Colors.Amber.Glowing());
        // The rod starts at the underside of the bronze block, at -0.34, and runs down from there,
        // travelling with the table.
        table.At(Vector3.Down * 0.34f).PistonRod(0.2f, length: 2.9f);
        script.meca_piston2.Transform.Model("Table", table);
        // The barrel goes on a different transform from the table's, so the rod can move against
        // it.
        var barrel = new MeshBuilder();
        barrel.At(Vector3.Down * 0.7f).PistonBarrel(0.38f, length: 5.5f);
        script.piece_parentMeca2.Model("Barrel", barrel);
        // Two lit rails, 0.3 either side of the middle, stand 0.03 out from the terrace's face and
        // reach 0.4 below the table's low position.
        foreach (var side in Sides.Both)
            stage.Scenery.Span(
                new(side * 0.3f - 0.04f, TableDown.Y - 0.4f, Face - 0.03f),
                new(side * 0.3f + 0.04f, -0.3f, Face),
                Colors.Amber.Glowing(0.5f).Shaded(0.6f),
                bevel: 0
            );
        // The line is lit while the drop hole's tile isn't frozen. It is read through the lambda,
        // so it changes during play.
        stage.FloorLine(
            () => !script.tile_drophole.frozenWayPoint,
            TableUp + Vector3.Forward * 2,
            TableUp + Vector3.Forward * 0.7f
        );
    }

    void DressRam(Stage stage, MecaDeslizante ram)
    {
        // Rods and barrels run down from their origin, and this turn lays them along -X, behind
        // the ram's head.
        var lying = Quaternion.Euler(0, 0, -90);
        var head = new MeshBuilder()
            .Span(new(-0.3f, -0.42f, -0.42f), new(0, 0.42f, 0.42f), RuinKit.Bronze)
            .Span(new(-0.19f, -0.43f, -0.43f), new(-0.11f, 0.43f, 0.43f), Pottery.Glaze, bevel: 0);
        head.At(Vector3.Left * 0.3f, lying).PistonRod(0.17f, length: 3.1f);
        ram.Transform.Model("Ram", head);
        stage.Scenery.At(RamIn + Vector3.Left * 0.55f, lying).PistonBarrel(0.38f, length: 3.1f);
        foreach (var x in (float[])[-3.4f, -5.1f])
            Corbel(stage, RamIn.WithX(x) + Vector3.Down * 0.36f);
        stage.PointLight(RamIn + new Vector3(-1, 0.8f, -1.8f), Colors.LampLight, range: 5.5f, intensity: 1.2f);
    }

    void DressDrawer(Stage stage, MecaDeslizante drawer)
    {
        var slab = new MeshBuilder().Span(new(0, -0.3f, -0.46f), new(3.6f, -0.02f, 0.46f), RuinKit.Bronze);
        // Seven plates, from x 0.25 to 3.25, are 0.44 wide and 0.5 apart, which leaves a groove of
        // 0.06 between them.
        for (var x = 0.25f; x < 3.6f; x += 0.5f)
            slab.Slab(new(x, 0, 0), new(0.44f, 0.04f, 0.76f), RuinKit.Steel, bevel: 0.015f)
                .Box(new(x, -0.16f, -0.46f), new(0.22f, 0.07f, 0.02f), Pottery.Glaze, bevel: 0);
        drawer.Transform.Model("Drawer", slab);
        // The housing's frame starts 0.3 left of DrawerIn, so its local X is 0.3 more than an
        // offset from DrawerIn.
        var housing = stage.Scenery.At(DrawerIn + Vector3.Left * 0.3f);
        housing
            .Span(new(0.05f, -0.55f, -0.56f), new(3.95f, 0.8f, 0.5f), RuinKit.Bronze.Shaded(0.75f), bevel: 0.08f)
            .Span(new(-0.01f, -0.34f, -0.5f), new(0.1f, 0.04f, 0.5f), Palette.SkyDark, bevel: 0)
            .Span(new(0.5f, 0.08f, -0.57f), new(3.6f, 0.17f, 0), Pottery.Glaze, bevel: 0);
        foreach (var x in (float[])[0, 1.85f, 3.7f])
        {
            housing.Span(new(x, -0.62f, -0.64f), new(x + 0.3f, 0.9f, 0.5f), RuinKit.Bronze);
            // A band's middle is x + 0.15 in the housing, or x - 0.15 from DrawerIn: 1.85 gives
            // 1.7. The first band would give -0.15, right at the mouth, so the maximum moves its
            // bracket in to 0.55. The top at -0.6 overlaps the band's foot at -0.62.
            Corbel(stage, DrawerIn + new Vector3(MathF.Max(x, 0.7f) - 0.15f, -0.6f, 0));
        }

        // The well is the mouth of one more urn.
        stage
            .Scenery.At(Well + Vector3.Down * 0.04f)
            .Lathe(
                default,
                12,
                Pottery.Clay,
                (0.5f, -3),
                (1.1f, -1.7f),
                (1.05f, -1),
                (0.6f, -0.45f),
                (0.6f, -0.25f),
                (0.85f, 0)
            )
            .Frieze((1.1f, -1.7f), (1.05f, -1), sides: 12);
        // A plain lamp: light of the world's teal would wash the drawer's housing in the colour of a way on.
        stage.PointLight(Well + new Vector3(1, 2.6f, -1.9f), Colors.LampLight, range: 5.5f, intensity: 0.8f);
    }

    /// <summary>
    /// Takes the middle of the bracket's upper face. The yaw of 90 turns the profile so that its
    /// deep side, 0.9 high, is towards +Z and the terrace, and its 0.2 tip points outwards.
    /// </summary>
    static void Corbel(Stage stage, Vector3 top) =>
        stage
            .Scenery.At(top, yaw: 90)
            .Prism(default, 0.34f, stage.Palette.Masonry, (-0.5f, -0.9f), (-0.5f, 0), (0.4f, 0), (0.4f, -0.2f));

    /// <summary>The pipe from a wheel down to its piston, with a lamp that is pink while another piston is in the way.</summary>
    static void Conduit(Stage stage, HandControl<MecaRotante> wheel, float bottom)
    {
        var foot = wheel.Root.Position + Vector3.Up * 0.1f;
        // The pipe's centre is 0.14 before the face and its radius 0.09, so it hangs 0.05 clear of
        // the wall.
        var bend = foot.WithZ(Face - 0.14f);
        var end = bend.WithY(bottom);
        stage.Scenery.Tube([foot, bend, end], 0.09f, RuinKit.Bronze);
        // A pipe that ends below the table's low position gets a level branch to the table's
        // column. The table's own always does, since Dress passes a bottom 1.8 under that height.
        if (bottom < TableDown.Y)
            stage.Scenery.Tube([end, TableDown.WithY(bottom)], 0.09f, RuinKit.Bronze);
        var lamp = stage.Object("Conduit Lamp", bend + Vector3.Down * 0.55f).Transform;
        // The mechanism's lower limit is read anew through the lambda, so the lamp gets 0 while
        // the limit is above FullTurn and 1 otherwise.
        lamp.Indicator(new MeshBuilder().Ball(default, 0.17f, Color.White, sides: 8), () =>
                wheel.Mechanism.minRotationLimit > FullTurn ? 0 : 1
            )
            .Halo(default, size: 1.3f);
    }
}
