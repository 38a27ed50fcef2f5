namespace Zephrin.Content;

public sealed partial class TidePool
{
    /// <summary>Where the great fall leaves the cliff, over the back of the pool.</summary>
    static readonly Vector3 Lip = new(24, 5.2f, 28.3f);

    /// <summary>The middles of the rings: the left one hangs in the fall, the right one stands on the rim.</summary>
    static readonly Vector3 LeftRing = new(24, 2.2f, 27.75f),
        RightRing = new(22, 1.3f, 27);

    const float RingRadius = 0.62f;
    const float FullSurface = -0.55f;

    /// <summary>The part of its way at which the body of water takes its middle shape.</summary>
    const float ShaperMiddle = 0.42f;

    static readonly Color Foam = Color.Hex(0xCFEFFF);

    void BuildPool(Stage stage, _C8S3_Controlador script)
    {
        var middle = new Vector3(24, 0, 25.5f);
        var level = stage.Carrier(
            "Water Level",
            middle.WithY(PoolFloor + 0.12f),
            middle.WithY(FullSurface),
            startNode: 1
        );
        level.restorePositionOnLock = false;
        script.mecaDes_waterStencilSurface = level;
        var surface = stage.Pool(level.Transform.Position, new(3, 4));
        surface.Transform.Parent = level.Transform;
        script.waterMirr_Entrance = surface;
        var drops = stage.Drips(level.Transform.Position + Vector3.Up * 0.02f, reach: 1.2f);
        drops.Transform.Parent = level.Transform;
        script.waterdrops_pool = drops;

        var shaper = stage.Carrier(
            "Water Body",
            middle.WithY(PoolFloor - 3.3f),
            middle.WithY(PoolFloor),
            nodes: 3,
            startNode: 2
        );
        shaper.Nodos.Children[1].LocalPosition = Vector3.Forward * 3.3f * ShaperMiddle;
        script.mecaDes_waterShaper = shaper;
        shaper
            .Transform.Model(
                "Body",
                new MeshBuilder().Span(
                    new(-1.48f, 0.05f, -1.98f),
                    new(1.48f, 3.35f, 1.98f),
                    Color.Hex(0x1C5C74).WithAlpha(0.55f),
                    bevel: 0
                ),
                Materials.Additive(Color.Hex(0x1C5C74))
            )
            .CastsShadow = false;

        script.cube_light_pool = stage.LightCube(stage['c']);
        script.tile_startingCubePool = stage['c'];
        script.tile_landingCubePool = Shelf;
        script.cube_pool_parent = stage.Object("Float", stage['c'].Spot + Vector3.Up * 0.5f).Transform;
        script.particle_cubePool_splash1 = stage.Object("Splash").Transform.SparkShower(default, Foam);
        stage.Trigger(middle.WithY(-2), new(2.8f, 4.6f, 3.8f), _C8S3_Controlador.PoolTrigger, Notices.Boxes);
        stage.Trigger(stage['c'].Spot.WithY(-0.5f), new(0.6f, 1, 0.6f), _C8S3_Controlador.PushTrigger, Notices.Boxes);
        // The shelf is under water while the pool is full, and closed with the ladder.
        script.tile_ladder_pool = [.. stage.Ladder(stage['f'], stage['t']), Shelf];
        Basin(stage);
        Overflow(stage, level);
    }

    /// <summary>Basalt walls down to the floor of the pool, and the notch in the beach side where the shelf is.</summary>
    static void Basin(Stage stage)
    {
        var (mesh, wall, bottom) = (stage.Scenery, CliffKit.Basalt.Shaded(1.1f), PoolFloor - 0.3f);
        mesh.Span(new(22.4f, bottom, 24.5f), new(22.5f, -0.5f, 27.5f), wall, bevel: 0)
            .Span(new(25.5f, bottom, 24.5f), new(25.6f, -0.5f, 27.5f), wall, bevel: 0)
            .Span(new(22.4f, bottom, 27.5f), new(25.6f, -0.5f, 27.6f), wall, bevel: 0)
            .Span(new(22.4f, bottom, 24.4f), new(23.5f, FloorKit.SlabHeight * -1, 24.5f), wall, bevel: 0)
            .Span(new(24.5f, bottom, 24.4f), new(25.6f, -FloorKit.SlabHeight, 24.5f), wall, bevel: 0)
            .Span(new(22.5f, bottom, 24.5f), new(25.5f, PoolFloor - 0.05f, 27.5f), stage.Palette.Shade, bevel: 0);
        // The two sides of the notch stand up to the terrace, and the shelf between them.
        foreach (var x in (float[])[23, 25])
            mesh.Block(new(x, stage.Bed, 24), new(0.98f, -stage.Bed, 0.98f), wall)
                .Slab(new(x, 0, 24), new(1, FloorKit.SlabHeight, 1), stage.Palette.Masonry.Shaded(0.8f));
        mesh.Block(new(24, stage.Bed, 24), new(0.98f, BeachHeight - 0.1f - stage.Bed, 0.98f), wall);
    }

    /// <summary>While the pool stands high it spills over the shelf onto the beach.</summary>
    static void Overflow(Stage stage, MecaDeslizante level)
    {
        var spill = stage.Waterfall(
            new(24, FullSurface - 0.05f, 23.6f),
            Vector3.Back,
            drop: FullSurface - BeachHeight,
            width: 0.9f
        );
        var spray = spill.GetAllInChildren<ParticleSystem>();
        spill.Dim(
            () => level.currentProgress > 0.85f,
            shown =>
            {
                spill.Material.With("_Head", shown * 1.2f - 0.1f).With("_Tail", -0.1f);
                foreach (var cloud in spray)
                    cloud.Enabled = shown > 0.9f;
            }
        );
    }

    void BuildFalls(Stage stage, _C8S3_Controlador script)
    {
        var (left, leftRing) = Ring(stage, LeftRing, Vector3.Back, columnFoot: new(24, 0, 28));
        (script.meca_portalLeft, script.transf_portalLeft) = (
            left.Reporting(_C8S3_Controlador.LeftPortalTurns),
            leftRing
        );
        var (right, rightRing) = Ring(stage, RightRing, Vector3.Right, columnFoot: new(22, 0, 27));
        (script.meca_portalRight, script.transf_portalRight) = (
            right.Reporting(_C8S3_Controlador.RightPortalTurns),
            rightRing
        );

        LeftFallButton = stage.FloorButton(
            stage['j'],
            Vector3.Back,
            _C8S3_Controlador.LeftWaterfallPortal,
            springsBack: true
        );
        RightFallButton = stage.FloorButton(
            stage['k'],
            Vector3.Back,
            _C8S3_Controlador.RightWaterfallPortal,
            springsBack: true
        );
        script.particle_waterFall_unmasked = Fall(stage, Lip, Vector3.Back, Lip.Y - FullSurface, "Fall");
        script.particle_waterFall_orig = Fall(
            stage,
            Lip,
            Vector3.Back,
            Lip.Y - LeftRing.Y - RingRadius + 0.1f,
            "Caught Fall"
        );
        script.mat_partic_unmasked = Materials.Puff;

        // The water that the left ring catches pours out of the back of the right one, which leans it as the left one turns.
        var clone = stage.Object("Clone Fall", RightRing, rightRing).Transform;
        script.particle_waterFall_clone = Fall(
            stage,
            RightRing + new Vector3(-0.35f, -0.2f, 0),
            Vector3.Left,
            RightRing.Y - SeaLevel,
            "Poured Fall",
            clone
        );
    }

    /// <summary>A stone ring on a basalt column, turned about its middle, with the world's violet in its rim.</summary>
    static (MecaRotante Rotator, Transform Ring) Ring(Stage stage, Vector3 middle, Vector3 facing, Vector3 columnFoot)
    {
        stage.Scenery.BasaltColumn(columnFoot, middle.Y - RingRadius - 0.12f, 0.24f);
        var pivot = stage.Object("Ring", middle).Transform;
        var rotator = pivot.Rotator(Vector3.Up, degrees: 0);
        (rotator.CanBeMoved, rotator.restorePositionOnLock) = (false, true);
        var ring = rotator.thisTransform;
        ring.Rotation = Quaternion.Look(facing);
        ring.Model(
            "Stone",
            new MeshBuilder()
                .At(default, Quaternion.Euler(90, 0, 0))
                .Hoop(default, RingRadius, 0.2f, stage.Palette.Masonry, segments: 18, sides: 6)
                .Ring(default, 0, RingRadius - 0.08f, stage.Palette.Accent.Glowing(0.7f).WithAlpha(0.5f), segments: 18)
        );
        stage
            .Neon(
                ring,
                Figure.Circle.Scaled(RingRadius - 0.02f).At(Vector3.Back * 0.11f),
                stage.Palette.Accent,
                thickness: 0.03f
            )
            .avoidBlinking = true;
        stage.PointLight(ring, Vector3.Back * 0.6f, stage.Palette.Accent, range: 3, intensity: 0.5f);
        return (rotator, ring);
    }

    /// <summary>
    /// A fall that comes and goes with its stream of foam: the stream is what the scene script plays and stops, and the sheet
    /// pours in from the lip, or runs dry from it, as it does.
    /// </summary>
    static ParticleSystem Fall(
        Stage stage,
        Vector3 lip,
        Vector3 facing,
        float drop,
        string name,
        Transform? parent = null
    )
    {
        var sheet = stage.Waterfall(lip, facing, drop, width: 1);
        sheet.Object.Name = name;
        var stream = sheet
            .Transform.Child("Stream", new(0, -0.1f, -0.2f))
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Rate = 16,
                    Box = new(0.8f, 0, 0.1f),
                    StartSpeed = 1,
                    Direction = Vector3.Down,
                    Acceleration = Vector3.Down * 6,
                    Spread = 8,
                    StartSize = 0.14f,
                    StartLifetime = MathF.Sqrt(2 * drop / 6),
                    StartColor = Foam.WithAlpha(0.7f),
                    Stretch = 0.05f,
                    MaxParticles = 80,
                }
            );
        stream.IsWorldSpace = false;
        var spray = sheet.GetAllInChildren<ParticleSystem>().Where(system => system != stream).ToArray();
        sheet
            .Dim(
                () => stream.IsPlaying,
                level =>
                {
                    var on = stream.IsPlaying;
                    sheet
                        .Material.With("_Head", on ? level * 1.2f - 0.1f : 1.1f)
                        .With("_Tail", on ? -0.1f : 1.1f - level * 1.2f);
                    foreach (var cloud in spray)
                        cloud.Enabled = level > 0.9f;
                }
            )
            .Seconds = 1.2f;
        // The stream's parent is what the scene script leans, so both hang from the same holder.
        if (parent is not null)
            (sheet.Transform.Parent, stream.Transform.Parent) = (parent, parent);
        return stream;
    }
}
