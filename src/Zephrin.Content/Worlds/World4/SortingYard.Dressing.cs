/*
 * Dresses the yard around the belts: live wires, a great flask that seems to feed the first belt,
 * glazed workshops, lamps and sound. Build calls Dress last, because WireUp reads the lanes, the
 * pad and the Cargo that the earlier steps set. The Glazing that Build hands over is shared: Dress
 * passes it through Sheds to Shed, which adds its windows and roofs to it in world coordinates.
 * The wires take conditions, not values, so that what they show can change with the belts after
 * building.
 */
namespace Zephrin.Content;

public partial class SortingYard
{
    static readonly Color Copper = GlassworksKit.Copper;

    /// <summary>A glass ball, part full of something that glows and bubbles.</summary>
    static readonly Shader Brew = new(
        "Brew",
        """
        vec4 shade() {
            vec3 at = normalize(local);
            vec2 seen = vec2(at.x - at.z, at.y * 1.4);
            float middle = saturate(dot(at, vec3(-0.577, 0.577, -0.577))), rim = 1.0 - middle;
            float depth = 0.42 + sin(seen.x * 4.0 + time * 1.3) * 0.035 - at.y;
            vec2 cells = seen * 4.0 - vec2(0.0, time * 0.7);
            cells.y += hash(vec2(floor(cells.x), 3.0)) * 5.0;
            float own = hash(floor(cells));
            float bubble = saturate((own * own * 0.24 - length(fract(cells) - 0.5)) * 24.0);
            vec3 brew = mix(vec3(0.85, 0.2, 0.14), vec3(1.0, 0.78, 0.36), middle * middle) + bubble * 0.3 + saturate(1.0 - depth * 14.0) * 0.3;
            vec3 air = mix(vec3(0.3, 0.24, 0.16), vec3(0.2, 0.72, 0.66), rim * rim + at.y * 0.2);
            float glint = smoothstep(0.975, 0.99, dot(at, vec3(-0.66, 0.74, -0.13)));
            return vec4(mix(air, brew, saturate(depth * 40.0)) + glint * 0.45, 1.0);
        }
        """
    );

    void Dress(Stage stage, Glazing glass)
    {
        stage.Ambience.ClearZone = Bounds.Of([new(-5, -2, -3), new(14, 6, 14)]);
        stage.Motes(GlassworksKit.Ember);
        WireUp(stage);
        Still(stage, new(5.8f, -0.7f, 13.6f));
        Sheds(stage, glass);
        stage.GlobeLamp(new(11, 0, 1));
        stage.GlobeLamp(new(10, 0, -2), height: 1.1f);
        stage.Scenery.Bottles(new(5, 0, -2)).Bottles(new(5, 0, 2));
        stage.Ivy(new(6, -0.1f, -2.52f), new(8.5f, -0.1f, -2.52f));
        stage.SoundZone(new(8, 0, 0), new(16, 10, 12), AmbientSounds.Fire, volume: 0.3f);
        foreach (var top in (Vector3[])[new(0, 3.4f, 18.6f), new(3.2f, 3, 19.4f)])
            stage.FarChimney(top);
    }

    /// <summary>From each switch a wire runs along the belts that it steers, and lights while they run.</summary>
    void WireUp(Stage stage)
    {
        // The height wires climb to, 0.2 below BeltHeight.
        const float Rail = 0.3f;
        // With ConsoleHeight at -1 this is -0.96, just above the consoles' decks, where the
        // switches' wires start.
        var low = ConsoleHeight + 0.04f;
        // Upper's state speaks for the pair, since PairSwitch is given both Upper and Lower. The
        // wire starts just inside the console's far edge at z 1.7, and climbs at z 3.47, 0.53
        // before the middle of the lower belt at z 4, so it stays clear of the edge wires laid
        // 0.47 out.
        stage.LiveWire(
            () => Upper.currentState != BeltLane.Stopped,
            PairColor,
            new(2.5f, low, 1.6f),
            new(2.5f, low, 3.47f),
            new(2.5f, Rail, 3.47f)
        );
        stage.LiveWire(
            () => Between.currentState != BeltLane.Stopped,
            BetweenColor,
            new(0, low, 7),
            new(2.47f, low, 7),
            new(2.47f, Rail, 7)
        );
        foreach (var (lane, color) in new[] { (Upper, PairColor), (Lower, PairColor), (Between, BetweenColor) })
        {
            // At least one node must remain once the final circuit node is left out, or the
            // indexing below throws. With only one, from and to would coincide and the belt would
            // have no direction.
            var nodes = lane.GetAllInChildren<BeltNode>().Where(node => !node.isFinalCircuitNode).ToArray();
            var (from, to) = (nodes[0].Transform.Position, nodes[^1].Transform.Position);
            var way = (to - from).Normalized;
            foreach (var side in Sides.Both)
            {
                // The cross product points sideways from the belt. For nodes at x 4 and 12 on z 9
                // it gives wires at z 8.53 and 9.47, running from x 3.6 to 12.4 once the 0.4 at
                // each end is added.
                var edge = Vector3.Cross(Vector3.Up, way) * side * 0.47f + Vector3.Down * 0.02f;
                // Each pass of the foreach has its own lane variable, so each condition goes on
                // watching its own belt.
                stage.LiveWire(
                    () => lane.currentState != BeltLane.Stopped,
                    color,
                    from + edge - way * 0.4f,
                    to + edge + way * 0.4f
                );
            }
        }
        // The charger's bay lies at the floor's far edge, under the cradle's end of the lower belt.
        var edgeOfFloor = Pad.Spot + Vector3.Forward * 0.5f;
        // This line and the wire after it meet at the floor's edge, 0.5 ahead of the pad's middle,
        // and share one condition, so they read as a single run from the pad up to the rail.
        stage.FloorLine(() => Cargo.isWaitingAtCircuitEnd, edgeOfFloor, Pad.Spot + Vector3.Forward * 0.3f);
        stage.LiveWire(() => Cargo.isWaitingAtCircuitEnd, Colors.Cyan, edgeOfFloor, edgeOfFloor.WithY(Rail));
    }

    /// <summary>The great flask in which the light is distilled, and the worm that leads it to the hood.</summary>
    static void Still(Stage stage, Vector3 foot)
    {
        const float Radius = 1.9f;
        // The mesh is built relative to foot, but heart is a world position for the stage's own
        // calls. Hence heart - foot wherever the mesh needs the flask's middle.
        var (mesh, heart) = (stage.Scenery.At(foot), foot + Vector3.Up * 2.9f);
        mesh.Lathe(
                Vector3.Zero,
                10,
                stage.Palette.Masonry,
                (1.7f, stage.Bed),
                (1.7f, -0.2f),
                (2.1f, 0.1f),
                (2.1f, 0.4f)
            )
            .Lathe(Vector3.Zero, 10, Copper, (0.8f, 0.4f), (0.6f, 0.8f), (1.25f, 1.45f))
            .Hoop(heart - foot, Radius + 0.03f, 0.09f, Copper.Shaded(1.3f), segments: 20, sides: 4)
            .Lathe(
                heart - foot,
                10,
                Copper.Shaded(1.2f),
                (0.7f, 1.72f),
                (0.45f, 2.05f),
                (0.42f, 2.5f),
                (0.58f, 2.6f),
                (0.2f, 2.9f)
            );
        // The legs stand on the same radius as the hoop and end at its height, 2.9, so they meet
        // it. They start at 0.4, the top of the masonry.
        foreach (var leg in MeshBuilder.Circle(Vector3.Zero, Radius + 0.03f, 4, turn: 0))
            mesh.Beam(leg.WithY(0.4f), leg.WithY(2.9f), 0.14f, Copper);
        // Brew works from the direction of the local position, so the ball must be centred on its
        // own object's origin. Its liquid then stands near 0.42 of the radius, about 0.8 above the
        // heart.
        var flask = stage.Object("Flask", heart);
        flask
            .Show(new MeshBuilder().Ball(Vector3.Zero, Radius, Color.White, sides: 24).ToMesh(), new Material(Brew))
            .CastsShadow = false;
        stage.Halo(heart + new Vector3(-1.4f, 1, -1.4f), GlassworksKit.Ember.WithAlpha(0.35f), size: 6);
        stage.PointLight(foot + new Vector3(-1.4f, 2, -2.2f), GlassworksKit.Ember, range: 8, intensity: 1.6f);

        // The hood hangs 2.2 over the start of the feed belt in BuildCircuit; if that belt moves,
        // this point must move too.
        var (neck, hood) = (heart + Vector3.Up * 2.7f, OnBelt(10, 13) + Vector3.Up * 2.2f);
        // Twelve steps make a turn, so 37 points wind three whole turns, sinking from 0.9 to about
        // 0.04 above the hood. The first point is on the -x side, towards the flask, where the
        // pipe from the neck joins it.
        var worm = Enumerable
            .Range(0, 37)
            .Select(i => hood + new Vector3(float.CosPi(i / 6f) * -0.5f, 0.9f - i / 42f, float.SinPi(i / 6f) * 0.5f))
            .ToArray();
        stage.Pipe(0.13f, neck, neck + new Vector3(1.2f, 0.1f, 0), worm[0]);
        stage.Scenery.Tube([.. worm, hood], 0.1f, Copper.Shaded(1.3f));
    }

    /// <summary>
    /// A yaw of 90 turns a front to run towards -z and face -x: the second shed spans z 15 to 6.9,
    /// and its lamp at x 14.2 stands before it.
    /// </summary>
    static void Sheds(Stage stage, Glazing glass)
    {
        Shed(stage, glass, new(-5.5f, 0, 13.8f), yaw: 0, bays: 3);
        Shed(stage, glass, new(14.8f, 0, 15), yaw: 90, bays: 3);
        Shed(stage, glass, new(8.6f, -5, -5.4f), yaw: 90, bays: 2);
        stage.Garland(new(-2.8f, 2.3f, 13.4f), new(2.6f, 2.3f, 13.4f), Colors.LampLight, Glazing.Coral);
        stage.GlobeLamp(new(-2.8f, -0.25f, 13.2f), height: 1.4f);
        stage.GlobeLamp(new(14.2f, -0.25f, 9.6f), height: 1.4f);
    }

    /// <summary>A workshop with a saw-tooth roof, whose front runs along +x from that corner and faces -z.</summary>
    static void Shed(Stage stage, Glazing glass, Vector3 corner, float yaw, int bays)
    {
        const float Bay = 2.7f,
            Depth = 3.5f,
            Eaves = 2.4f,
            Ridge = 3.7f;
        var (mesh, stone, turn) = (stage.Scenery.At(corner, yaw), stage.Palette.Masonry, Quaternion.Euler(0, yaw, 0));
        // Turns the world height of the bed into the shed's own frame, and caps it at 0 so that
        // the walls start no higher than the corner.
        var bed = MathF.Min(stage.Bed - corner.Y, 0);
        // The glass covers the roof, so only the walls are built.
        mesh.Band(Outline(bed), Outline(Eaves), stone.Shaded(0.8f))
            .Span(new(-0.15f, -0.5f, -0.85f), new(Bay * bays + 0.15f, -0.25f, 0), stone, bevel: 0);
        // One more rib than bays: three bays put ribs at 0, 2.7, 5.4 and 8.1, and the loop breaks
        // after the last, which has no bay beyond it.
        for (var bay = 0; bay <= bays; bay++)
        {
            var x = Bay * bay;
            mesh.Rib(new(x, bed, 0), Eaves - bed, stone, radius: 0.22f);
            if (bay == bays)
                break;
            mesh.Face(stone.Shaded(0.8f), new(x, Eaves, 0), new(x + Bay / 2, Ridge, 0), new(x + Bay, Eaves, 0));
            // Set 0.02 before the wall so that the two do not coincide. The window tops out at
            // 2.61, above the eaves, yet fits under the gable, which is already about 2.93 high at
            // the window's sides.
            glass.Lancet(At(x + 0.55f, 0.1f, -0.02f), At(x + Bay - 0.55f, 0.1f, -0.02f), 2.5f);
            // The fall of each slope is a direction, so it is only turned; At would also add the
            // corner.
            foreach (var side in Sides.Both)
                stage.GlassRoof(
                    glass,
                    At(x + Bay / 2, Ridge, 0),
                    At(x + Bay / 2, Ridge, Depth),
                    turn * new Vector3(side * Bay / 2, Eaves - Ridge, 0)
                );
            stage.Scenery.Bottles(At(x + Bay / 2, -0.25f, -0.4f));
        }

        Vector3[] Outline(float y) =>
            [new(0, y, 0), new(0, y, Depth), new(Bay * bays, y, Depth), new(Bay * bays, y, 0)];
        // The mesh places itself by corner and yaw, but the glass and the stage's calls take world
        // points, so theirs must go through here.
        Vector3 At(float x, float y, float z) => corner + turn * new Vector3(x, y, z);
    }
}
