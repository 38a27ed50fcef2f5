/*
 * Builds the backdrop of the mill: a clock tower with an aqueduct on either side, two waterfalls,
 * a water wheel, the quay's ornaments and the pond. Dress is the way in and calls the helpers,
 * which return nothing and add straight to the stage. They agree through shared positions rather
 * than through each other: Clock sets the tower and the aqueducts' inner ends, while AqueductZ,
 * AqueductHeight and WaterLevel tie the channels to the falls. What stands still mostly goes into
 * the stage's scenery; the clock's hands and the wheel are objects of their own, so that they can
 * turn.
 */
namespace Zephrin.Content;

public partial class PendulumMill
{
    /// <summary>
    /// World coordinates that the channels and both waterfalls share, so that the water leaves at
    /// the level at which it runs.
    /// </summary>
    const float AqueductZ = 13.6f,
        AqueductHeight = 3.2f;

    /// <summary>The middle of the clock's face, from behind which the pendulum hangs.</summary>
    static readonly Vector3 Clock = new(2.2f, 5.1f, 12.4f);

    /// <summary>Water that runs along +x.</summary>
    static readonly Shader Race = new(
        "Race",
        """
        vec4 shade() {
            float foam = smoothstep(0.55, 0.8, noise(vec2(world.x * 1.4 - time * 1.6, world.z * 9.0)));
            return vec4(fogged(color.rgb * 0.7 + foam * vec3(0.2, 0.3, 0.3), 0.3), 1.0);
        }
        """
    );

    static void Dress(Stage stage, Glazing glass)
    {
        // The zone ends at z 12.5: the clock's face at 12.12 is inside it, the aqueduct at 13.6
        // beyond.
        stage.Ambience.ClearZone = Bounds.Of([new(-6, -2, -1), new(14, 8, 12.5f)]);
        stage.Motes();
        stage.Stars(count: 10);
        ClockTower(stage, glass);
        // The inner ends stand 2.6 either side of the clock, at x 4.8 and -0.4. Each channel
        // overhangs by 0.6, which carries it 0.1 into the tower's sides at 4.3 and 0.1, so no gap
        // shows.
        Aqueduct(stage, Clock.X + 2.6f, bays: 5);
        // The 9 is three bays of 3, which brings the last pier to x -0.4; change it together with
        // bays.
        Aqueduct(stage, Clock.X - 2.6f - 9, bays: 3);
        stage.Waterfall(new(15.3f, AqueductHeight, AqueductZ - 0.5f), Vector3.Back, AqueductHeight - WaterLevel);
        stage.Waterfall(new(-4.9f, AqueductHeight, AqueductZ - 0.5f), Vector3.Back, AqueductHeight - WaterLevel);
        // The hub shares the first waterfall's x, and that fall comes down 2 behind it, within the
        // paddles' reach of 1.8 to 2.4, so the water seems to drive the wheel.
        MillWheel(stage, new(15.3f, -0.1f, 11.1f));
        stage.SoundZone(new(4, 0, 4), new(30, 10, 20), AmbientSounds.Falls, volume: 0.25f);
        stage.FarChimney(new(0, 2.6f, 18.6f));
        stage.FarChimney(new(18.5f, 2.4f, 10.5f), radius: 0.6f);
        Quay(stage);
        Millpond(stage);
    }

    static void ClockTower(Stage stage, Glazing glass)
    {
        const float HalfWidth = 2.1f;
        // The mesh is drawn from the clock's middle, so the bed's world height has to be made
        // relative to it; a rib from there up to 1.5 is therefore 1.5 - bed long.
        var (mesh, stone) = (stage.Scenery.At(Clock), stage.Palette.Masonry);
        var bed = stage.Bed - Clock.Y;
        mesh.Span(new(-HalfWidth, bed, 1), new(HalfWidth, 0, 1.6f), stone.Shaded(0.7f), bevel: 0)
            .Prism(
                new(0, 0, 0.7f),
                1.9f,
                stone,
                (-HalfWidth, -1.8f),
                (-HalfWidth, 1.2f),
                (0, 2.7f),
                (HalfWidth, 1.2f),
                (HalfWidth, -1.8f)
            )
            .Box(new(0, -1.85f, 0.65f), new(HalfWidth * 2 + 0.3f, 0.2f, 2.1f), stone.Shaded(1.1f));
        foreach (var side in Sides.Both)
        {
            mesh.Rib(new(side * HalfWidth, bed, -0.2f), 1.5f - bed, stone.Shaded(1.1f))
                .Rib(new(side * HalfWidth, bed, 1.5f), 1.5f - bed, stone);
            // The panes lie 0.02 above the stone gable, at the ridge (2.72 over 2.7) and at the
            // eaves (1.22 over 1.2), so that the two surfaces don't flicker through each other.
            // They also overhang it by 0.05 at front and back.
            stage.GlassRoof(
                glass,
                Clock + new Vector3(0, 2.72f, -0.3f),
                Clock + new Vector3(0, 2.72f, 1.7f),
                new(side * HalfWidth, -1.5f, 0)
            );
        }
        ClockFace(stage);
    }

    static void ClockFace(Stage stage)
    {
        const float FaceRadius = 1.55f;
        // The face has glass of its own with a constant test, so its light doesn't hang on
        // whatever governs the roof's panes.
        var glass = stage.Windows(() => true);
        // The rose and its hoop are made lying flat, and one shared rotation stands both up. The
        // face is 0.03 in front of the gable's stone, which begins 0.25 before the clock's middle.
        var (face, upright) = (Clock + Vector3.Back * 0.28f, Quaternion.Euler(-90, 0, 0));
        foreach (var (color, corners) in Glazing.Rose(FaceRadius, petals: 12))
            glass.Pane(color, [.. corners.Select(corner => face + upright * corner)]);
        stage
            .Scenery.At(face, upright)
            .Hoop(Vector3.Zero, FaceRadius, 0.12f, Copper.Shaded(1.4f), segments: 24, sides: 4);
        stage.Halo(face + Vector3.Back * 0.4f, Glazing.Straw.WithAlpha(0.4f), size: 4.5f);
        // The long hand turns twelve times as fast as the short one, as on a real clock, and they
        // start at about ten past ten.
        foreach (var (length, speed, hour) in new[] { (1.35f, 12f, 2), (0.9f, 1f, 10) })
        {
            // The offset grows with length: 0.135 for the long hand and 0.09 for the short. The
            // 0.045 between them exceeds the blade's 0.04, so the hands pass without touching.
            var hand = stage.Object("Hand", face + Vector3.Back * length * 0.1f);
            var blade = new MeshBuilder();
            blade
                .At(Vector3.Zero, Quaternion.Euler(0, 0, -30 * hour))
                .Prism(Vector3.Zero, 0.04f, Colors.PaleRim.Glowing(), (0, -0.3f), (-0.13f, 0), (0, length), (0.13f, 0));
            hand.Show(blade.ToMesh()).CastsShadow = false;
            hand.Add(new RotateAround { rotationAxis = Vector3.Back, speed = speed });
        }
    }

    static void Aqueduct(Stage stage, float fromX, int bays)
    {
        const float Bay = 3;
        var (start, stone) = (new Vector3(fromX, WaterLevel, AqueductZ), stage.Palette.Masonry);
        for (var bay = 0; bay < bays; bay++)
            stage.Arch(
                start + Vector3.Right * Bay * bay,
                start + Vector3.Right * Bay * (bay + 1),
                height: 3.1f,
                width: 0.8f
            );
        // The channel runs 0.6 past the outermost piers at both ends.
        var (from, to) = (
            start.WithY(AqueductHeight) + Vector3.Left * 0.6f,
            start.WithY(AqueductHeight) + Vector3.Right * (Bay * bays + 0.6f)
        );
        stage.Scenery.Span(from + new Vector3(0, -0.6f, -0.38f), to + new Vector3(0, -0.06f, 0.38f), stone);
        // The water's underside is 0.025 below the channel's height and the stone stops at 0.06
        // below, so the surface stays visible. Its edges, 0.35 out, are tucked into the side
        // beams.
        var water = new MeshBuilder().Slab((from + to) / 2, new(to.X - from.X, 0.05f, 0.7f), Glazing.Deep, bevel: 0);
        stage.Surroundings.Model("Race", water, new Material(Race)).CastsShadow = false;
        foreach (var side in Sides.Both)
            stage.Scenery.Beam(
                from + Vector3.Forward * side * 0.38f,
                to + Vector3.Forward * side * 0.38f,
                0.14f,
                stone.Shaded(1.1f)
            );
        // Five bays get four tufts, at 1.2, 5.3, 9.4 and 13.5; three bays get two.
        for (var x = 1.2f; x < Bay * bays; x += 4.1f)
            stage.Ivy(from + new Vector3(x, -0.1f, -0.48f), from + new Vector3(x + 1.1f, -0.1f, -0.48f), length: 1.5f);
    }

    static void MillWheel(Stage stage, Vector3 hub)
    {
        const float Radius = 2.3f;
        const int Paddles = 14;
        var mesh = new MeshBuilder();
        // The wheel is drawn lying flat around the up axis, and this turns that axis to +x, so up
        // and down below mean along the axle.
        var flat = mesh.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right));
        foreach (var side in Sides.Both)
        {
            var middle = Vector3.Up * side * 0.5f;
            flat.Hoop(middle, Radius - 0.25f, 0.11f, Copper.Shaded(1.3f), Paddles, sides: 4);
            // Half as many spokes as paddles, seven a side.
            foreach (var rim in MeshBuilder.Circle(middle, Radius - 0.25f, Paddles / 2))
                flat.Beam(middle, rim, 0.11f, Copper);
        }
        for (var i = 0; i < Paddles; i++)
            flat.At(Vector3.Zero, yaw: 360f * i / Paddles)
                .Box(Vector3.Forward * (Radius - 0.2f), new(0.06f, 1, 0.6f), Copper.Shaded(0.8f), bevel: 0);
        // The axle reaches from -0.75 to 1.35, just far enough to rest in the pillar that stands
        // 1.3 along +x.
        flat.Cylinder(Vector3.Down * 0.75f, 0.28f, 2.1f, Copper.Shaded(1.2f), sides: 8);
        var wheel = stage.Object("MillWheel", hub);
        wheel.Show(mesh.ToMesh()).CastsShadow = false;
        wheel.Add(new RotateAround { rotationAxis = Vector3.Right, speed = 16 });
        stage.Pillar(hub.WithY(stage.Bed) + Vector3.Right * 1.3f, hub.Y + 0.4f - stage.Bed);
    }

    static void Quay(Stage stage)
    {
        stage.GlobeLamp(new(-3, 0, 2));
        stage.GlobeLamp(new(9, 0, 0), height: 1.2f);
        stage.GlobeLamp(new(12, 0, 5));
        stage.GlobeLamp(new(-5, 1.2f, 9), height: 1.6f);
        stage.Scenery.Bottles(new(1, 0, 2)).Bottles(new(2, 0, 0));
        stage.Scenery.Bottles(new(-5, 1.2f, 8)).Bottles(new(-5, 1.2f, 7));
        // Tile edges lie half a unit from their centres, so -5.52 hangs 0.02 clear of the quay's
        // side; the two below do the same along z.
        stage.Ivy(new(-5.52f, 1.1f, 6.6f), new(-5.52f, 1.1f, 9), length: 1.8f);
        stage.Ivy(new(3, -0.1f, -0.52f), new(5.5f, -0.1f, -0.52f));
        stage.Ivy(new(-2.5f, -0.1f, 1.48f), new(-0.5f, -0.1f, 1.48f));
    }

    /// <summary>Blown floats drift where the mill's water comes to rest.</summary>
    static void Millpond(Stage stage)
    {
        stage.Fish(new(6, WaterLevel, -3.5f), new(6, 3), count: 4);
        (float X, float Z)[] floats = [(8.5f, -3.6f), (9.4f, -4.3f), (12.6f, -3.2f), (-6.6f, 9), (-7.2f, 8.2f)];
        foreach (var (x, z) in floats)
        {
            // Centred 0.04 above the water, each float sits nearly half sunk. Size and colour are
            // drawn from the stage's shared Random, so adding a float shifts later draws.
            var (spot, radius) = (new Vector3(x, WaterLevel + 0.04f, z), stage.Random.Range(0.22f, 0.36f));
            // Glass floats that keep the kiln's warmth: the world's red, never the cyan of a way on.
            var color = stage.Random.Pick([GlassworksKit.Ember, Glazing.Coral]);
            stage.Scenery.Ball(spot, radius, color.Glowing(0.6f), sides: 8);
            stage.Halo(spot + Vector3.Up * 0.3f, color.WithAlpha(0.3f), radius * 5);
        }
        foreach (var (x, z) in new[] { (5.2f, -2.4f), (4.4f, -2.9f), (10.8f, -2.2f), (-3.4f, 4.2f), (-1, 3) })
            stage.LilyPad(new(x, WaterLevel, z));
    }
}
