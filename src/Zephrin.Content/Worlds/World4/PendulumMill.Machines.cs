/*
 * Builds the look of the mill's machines and the pendulum's physics body. PendulumMill's building
 * methods call in here while they set up the mechanisms, and DressStopper needs
 * script.meca_blocker to be assigned by then. Fixed parts go into the shared stage.Scenery mesh,
 * while parts that move are modelled on their mechanism's own transform. Lamps and wires follow
 * the script through lambdas, so no method has to be called again when a state changes.
 */
namespace Zephrin.Content;

public partial class PendulumMill
{
    static readonly Color Copper = GlassworksKit.Copper;

    /// <summary>A stone bed under the belt, with a cyan mark to set a box on.</summary>
    static void DressDock(Stage stage)
    {
        var spot = OnBelt(DockX);
        stage.Scenery.Block(spot.WithY(0), new(1, 0.66f, 1.04f), stage.Palette.Masonry);
        var mark = Figure.Square.Scaled(0.44f).Laid().At(spot + Vector3.Up * 0.03f);
        stage.Neon(stage.Surroundings, mark, Colors.Cyan, lightRange: 2.5f).avoidBlinking = true;
        stage.PointLight(OnBelt(FurnaceX, above: 0.4f), stage.Palette.Accent, range: 4.5f, intensity: 1.3f);
    }

    /// <summary>A grille in a frame astride the belt, and the line to it from the plate.</summary>
    static void DressStopper(Stage stage, _C4S3_Controlador script)
    {
        const float HalfWidth = 0.68f,
            Height = 2.6f;
        // The frame's mesh has its origin on the belt, so stage.Bed must have BeltHeight taken
        // off. The uprights' shafts then end at Height - 0.2, or 2.4 above the belt, where the
        // crossbar lies.
        var (frame, grille) = (stage.Scenery.At(OnBelt(StopperX)), new MeshBuilder());
        foreach (var side in Sides.Both)
            frame.Rib(
                new(0, stage.Bed - BeltHeight, side * HalfWidth),
                Height + BeltHeight - stage.Bed - 0.2f,
                stage.Palette.Masonry,
                0.13f
            );
        frame.Box(Vector3.Up * (Height - 0.2f), new(0.24f, 0.22f, HalfWidth * 2), Copper);
        // Gives four bars, at -0.42, -0.14, 0.14 and 0.42. The bound of 0.5 leaves room for
        // rounding in the repeated additions.
        for (var z = -0.42f; z < 0.5f; z += 0.28f)
            grille.Beam(new(0, 0.05f, z), new(0, 0.95f, z), 0.07f, Color.White);
        var stopper = script.meca_blocker;
        stopper.Transform.Model("Yoke", new MeshBuilder().Box(Vector3.Up * 0.95f, new(0.18f, 0.16f, 1.15f), Copper));
        // The grille is built in the stopper's own space and so moves with it. Its level runs
        // against the progress: 0.25 gives 0.75.
        stopper
            .Transform.Indicator(grille, () => 1 - stopper.currentProgress)
            .Halo(Vector3.Up * 0.5f, 2.4f)
            .Lamp(new(-0.3f, 0.5f, -0.5f), 3);

        var (plate, post) = (stage['p'].Spot, OnBelt(StopperX) + Vector3.Back * (HalfWidth + 0.14f));
        var foot = post.WithY(0);
        stage.Scenery.Beam(
            foot.WithZ(plate.Z + 0.4f) + Vector3.Down * 0.14f,
            foot + Vector3.Down * 0.14f,
            0.22f,
            Copper
        );
        stage.LiveWire(
            () => script.baldosaIsPressed,
            Colors.Cyan,
            plate + new Vector3(0.42f, 0.02f, 0),
            plate.WithX(foot.X).WithY(0.02f),
            foot.WithY(0.02f),
            post + Vector3.Up * (Height - 0.3f)
        );
    }

    /// <summary>Two rails that the laser climbs, and the tower whose eye it has to reach.</summary>
    static void DressHoist(Stage stage, MecaDeslizante hoist)
    {
        var (mesh, stone) = (stage.Scenery, stage.Palette.Masonry);
        var top = LaserLow.WithY(Eye.Y + 0.9f);
        // The plinth ends at y 1.6, where the rails begin, so both numbers must change together.
        // The rails end at 5.1, which is 0.9 above the laser's upper stop.
        mesh.Block(LaserLow.WithY(stage.Bed), new(1.3f, 1.6f - stage.Bed, 1.7f), stone.Shaded(0.9f));
        foreach (var side in Sides.Both)
            mesh.Beam(
                top.WithY(1.6f) + Vector3.Forward * side * 0.5f,
                top + Vector3.Forward * side * 0.5f,
                0.13f,
                Copper
            );
        mesh.Box(top, new(0.5f, 0.2f, 1.4f), stone).Lathe(top, 4, Copper, (0.4f, 0.1f), (0, 0.7f));
        hoist.Transform.Model("Saddle", new MeshBuilder().Box(Vector3.Down * 0.1f, new(0.36f, 0.3f, 1.2f), stone));

        var foot = (Eye + Vector3.Right * 0.45f).WithY(stage.Bed);
        stage.Pillar(foot, Eye.Y - 0.7f - stage.Bed, width: 1.1f);
        // The quarter turn lays the disc's axis along x, towards the laser in its low position.
        // Eye.X - 0.1 is 8.5, the face of a pillar 1.1 wide about x 9.05.
        mesh.At(Eye.WithY(LaserLow.Y) + Vector3.Left * 0.1f, Quaternion.Euler(0, 0, 90))
            .Cylinder(Vector3.Zero, 0.3f, 0.03f, stage.Palette.SkyDark)
            .Hoop(Vector3.Zero, 0.32f, 0.06f, Copper, segments: 10, sides: 4);
    }

    /// <summary>A coil that leans over the charger, on a wire from the eye.</summary>
    static void DressCharger(Stage stage, _C4S3_Controlador script)
    {
        var (pad, post) = (OnBelt(ChargerX), OnBelt(ChargerX, above: 2.2f) + Vector3.Forward * 0.85f);
        var tip = pad + Vector3.Up * 1.45f;
        stage.Pipe(0.09f, post.WithY(stage.Bed), post, pad.WithY(post.Y));
        stage.Scenery.Cylinder(tip, 0.08f, 0.7f, Copper, sides: 6);
        for (var turn = 1; turn <= 3; turn++)
            stage.Scenery.Hoop(
                tip + Vector3.Up * turn * 0.16f,
                0.36f - turn * 0.06f,
                0.05f,
                Copper.Shaded(1.3f),
                10,
                4
            );
        var spark = stage.Surroundings.Inlay("Tip", new MeshBuilder().Ball(tip, 0.15f, Color.White), Colors.Amber);
        var glare = stage.Halo(tip, Colors.Amber, size: 2.6f);
        // The coil stays visible without power: at level 0 the tip keeps 0.45 and the halo 0.2,
        // and at level 1 both reach 1.
        spark.Dim(
            () => script.chargerTesla.isOn,
            level =>
                (spark.Color, glare.Color) = (Inlays.Level(0.45f + 0.55f * level), Inlays.Level(0.2f + 0.8f * level))
        );
        stage.LiveWire(
            () => script.laserIsTouching,
            Colors.Cyan,
            MeshBuilder.Sagging(Eye + new Vector3(0, -0.5f, -0.5f), post, 0.5f)
        );
    }

    /// <summary>It swings in the clock tower, unless it waits for the trailer's push.</summary>
    static Body HangPendulum(Stage stage, bool swings)
    {
        // The holder hangs this far below Clock and the hinge's anchor lies as far above the
        // holder, so the pivot falls on Clock. The rod uses the same length.
        const float Length = 3.6f;
        var holder = stage.Object("Pendulum", Clock + Vector3.Down * Length);
        var mesh = new MeshBuilder().Beam(Vector3.Up * 0.6f, Vector3.Up * Length, 0.1f, Copper.Shaded(1.4f));
        mesh.At(Vector3.Zero, Quaternion.Euler(-90, 0, 0))
            .Hoop(Vector3.Zero, 0.62f, 0.1f, Copper.Shaded(1.4f), segments: 14, sides: 4)
            .Lathe(Vector3.Zero, 14, Glazing.Coral.Glowing(0.85f), (0.58f, 0), (0.3f, 0.16f))
            .Lathe(Vector3.Zero, 7, Glazing.Straw.Glowing(), (0.3f, 0.16f), (0, 0.26f));
        holder.Show(mesh.ToMesh()).CastsShadow = false;
        stage.Halo(holder.Transform, Vector3.Back * 0.3f, Glazing.Coral.WithAlpha(0.6f), size: 3.6f);
        stage.PointLight(holder.Transform, Vector3.Back * 0.9f, GlassworksKit.Ember, range: 6, intensity: 1.5f);

        holder.Layer = Layers.AuxLayer1;
        holder.Add(new SphereCollider { Radius = 0.6f });
        // Without angular drag the swing is not damped, and a threshold of 0 keeps the body from
        // being put to sleep at the turning points, where its speed drops to nothing.
        var bob = holder.Add(new Body { AngularDrag = 0, SleepThreshold = 0 });
        holder.Add(new HingeJoint { Anchor = Vector3.Up * Length, Axis = Vector3.Forward });
        // The hinge turns about z, so a push along x lies in the plane of the swing. In the
        // trailer modeTeaserOn is set before Build, and the bob hangs still.
        if (swings)
            bob.AddImpulse(Vector3.Left * 1.5f);
        return bob;
    }
}
