using static Zephrin.Game.PinballNode;

namespace Zephrin.Content;

/// <summary>
/// Pinball tables. A node is placed by the world x and z at which the ball turns there, and <see cref="LeadsTo"/> lays the
/// ball's way.
/// </summary>
public static class PinballKit
{
    const float BallRadius = 0.22f;
    const float BumperRadius = 0.42f;

    /// <summary>Of the ball's volume and a node's: wide enough that a fast ball skips no node.</summary>
    const float TouchRadius = 0.08f;

    /// <summary>Deep enough to hide a ball that has dropped.</summary>
    const float CabinetDepth = 1.3f;

    /// <summary>Short of the whole swing, since the ball is caught a little before it reaches a whirl.</summary>
    const float WhirlExitDegrees = 250;

    static readonly AnimatorLayer Recoil = new AnimatorLayer("Base Layer")
        .State("Rest", new AnimationClip(1, loops: true).Scale("Look", _ => Vector3.One))
        .State(
            "Hit",
            new AnimationClip(0.3f).Scale("Look", t =>
                Vector3.One + new Vector3(0.3f, -0.25f, 0.3f) * MathF.Sin(t * MathF.PI)
            )
        )
        .Transition(null, "Hit", 0, "Play")
        .Transition("Hit", "Rest", 0, exitTime: 1);

    /// <summary>A level table between two opposite corners of its surface, on piers of its own.</summary>
    public static PinballTable PinballTable(this Stage stage, Vector3 corner, Vector3 opposite)
    {
        stage
            .Scenery.Span(corner + Vector3.Down * 0.05f, opposite, FairMeshes.Bed(stage.Palette), bevel: 0)
            .Span(
                corner + Vector3.Down * CabinetDepth,
                opposite + Vector3.Down * 0.05f,
                stage.Palette.Masonry.Shaded(0.8f)
            );
        Vector3[] corners = [corner, corner.WithZ(opposite.Z), opposite, opposite.WithZ(corner.Z), corner];
        foreach (var (from, to) in corners.Zip(corners[1..]))
        {
            stage
                .Scenery.Striped(from, to, 0.24f)
                .Beam(
                    from + Vector3.Down * CabinetDepth,
                    to + Vector3.Down * CabinetDepth,
                    0.16f,
                    stage.Palette.Masonry
                )
                .Block(
                    from + Vector3.Down * (CabinetDepth + 0.1f),
                    new(0.4f, CabinetDepth + 0.35f, 0.4f),
                    stage.Palette.Masonry
                )
                .Ball(from + Vector3.Up * 0.36f, 0.14f, stage.Palette.Accent.Glowing());
            stage.Scenery.Rays(
                (corner + opposite) / 2,
                from,
                to,
                FairMeshes.Bed(stage.Palette).Towards(FairMeshes.Cream, 0.09f)
            );
            stage.Pier(Maths.MoveTowards(from, (corner + opposite) / 2, 0.5f) + Vector3.Down * CabinetDepth);
        }
        stage.PointLight(
            (corner + opposite) / 2 + Vector3.Up * 3,
            Colors.LampLight.Shaded(0.6f),
            range: Vector3.Distance(corner, opposite) * 0.7f
        );
        var lane = stage.Object("Pinball", (corner + opposite) / 2).Add<PinballLane>();
        var ball = lane.Transform.Child("Ball", Vector3.Down * (1 - BallRadius), Layers.Device);
        ball.Add(new SphereCollider { IsTrigger = true, Radius = TouchRadius });
        ball.Transform.Model(
            "Pearl",
            new MeshBuilder().Ball(Vector3.Zero, BallRadius, Color.White, 12),
            Materials.Emissive(Colors.Amber)
        );
        var trail = ball
            .Transform.Child("Trail")
            .Add(
                new TrailRenderer
                {
                    Material = Materials.Beam(Colors.Amber),
                    StartWidth = 0.4f,
                    EndWidth = 0,
                    Lifetime = 0.45f,
                }
            );
        var (halo, lamp) = (
            ball.Transform.Glow(Vector3.Zero, Colors.Amber, 1.8f),
            ball.Transform.Lamp(0.6f, Colors.Amber, range: 3)
        );
        var table = new PinballTable(stage, lane, ball.Add<PinballBall>());
        table.Ball.Dim(() => table.Ball.canBeMoved, Shine).Seconds = 0.2f;
        return table;

        void Shine(float level)
        {
            (halo.Color, trail.Color) = (Inlays.Level(level), Inlays.Level(level));
            lamp(level);
        }
    }

    /// <summary>The ball goes to the first of these that is on. A dotted line shows the way to each.</summary>
    public static PinballNode LeadsTo(this PinballNode node, params PinballNode[] candidates)
    {
        (node.possibledNodes, node.nextNode) = (candidates, candidates[^1]);
        foreach (var next in candidates)
        {
            var (way, dots) = (next.Transform.Position - node.Transform.Position, new MeshBuilder());
            for (var along = 0.5f; along < way.Length() - 0.4f; along += 0.3f)
                dots.Ring(
                    way.Normalized * along + Vector3.Up * (Inlays.Flush - BallRadius),
                    0,
                    0.04f,
                    Color.White,
                    segments: 6
                );
            var line = node.Transform.Inlay("Way", dots, Colors.Cyan);
            node.Dim(
                () => node.currentStateOfNode > 0 && node.WouldChoose(next),
                level => line.Color = Inlays.Level(0.15f + 0.75f * level)
            );
        }
        return node;
    }

    extension(PinballTable table)
    {
        /// <summary>Where the ball is served.</summary>
        public PinballNode Plunger(float x, float z)
        {
            var node = table.Node(kindOfPinballNode.start, x, z, FairSounds.Plunge);
            node.exitSpeed = 4;
            var look = table.Deflector(node, 0.5f);
            look.Model("Buffer", new MeshBuilder().At(Vector3.Up * 0.35f, scale: 0.6f).Buffer(table.Stage.Palette));
            return node;
        }

        /// <summary>A post off which the ball rebounds. While its state is 0 it lies sunk, and the ball rolls over it.</summary>
        /// <param name="note">From 0 to 4. A mechanism can tune it by driving the node's sound.</param>
        public PinballNode Bumper(float x, float z, int note = 0, bool isUp = true)
        {
            var node = table.Node(kindOfPinballNode.regular, x, z, FairSounds.Bumps);
            (node.modulableSound!.currentIndex, node.currentStateOfNode) = (note, isUp ? 1 : 0);
            var look = table.Deflector(node, BallRadius + BumperRadius * 0.7f);
            var post = look.Model("Post", FairMeshes.Bumper(BumperRadius)).Transform;
            look.Indicator(
                new MeshBuilder().Ring(
                    Vector3.Up * Inlays.Flush,
                    BumperRadius + 0.04f,
                    BumperRadius + 0.1f,
                    Color.White
                ),
                () => node.currentStateOfNode > 0 ? 1 : 0
            );
            node.neonsToLight = [table.Flash(post, Figure.Circle.Scaled(BumperRadius), 0.42f)];
            node.Dim(
                () => node.currentStateOfNode != 0,
                level => post.LocalPosition = Vector3.Down * 0.57f * (1 - level),
                FairSounds.Hatch,
                FairSounds.Hatch
            );
            return node;
        }

        /// <summary>A roundabout that catches the ball and swings it about a centre, as far as the exit, which leads on.</summary>
        public (PinballNode Entry, PinballNode Exit) Whirl(float x, float z, Vector3 toCenter, bool clockwise = true)
        {
            var sense = clockwise ? 1 : -1;
            var entry = table.Node(kindOfPinballNode.rotator, x, z, FairSounds.Whirl);
            var hub = entry.Transform.Child("Hub", toCenter).Transform;
            (entry.centerOfRotation, entry.senseOfRotation, entry.rotationSpeed) = (hub, sense, 0.6f);
            var way = hub.Position + Quaternion.Euler(0, sense * WhirlExitDegrees, 0) * -toCenter;
            var exit = table.Node(kindOfPinballNode.regular, way.X, way.Z, FairSounds.Tick);
            // The ball circles from wherever it was caught, so the exit must be the wider.
            exit.Require<SphereCollider>().Radius *= 2;

            var (radius, floor) = (toCenter.Length(), Vector3.Up * (Inlays.Flush / 2 - BallRadius));
            var top = new MeshBuilder()
                .Cone(floor, radius - BallRadius - 0.05f, 0.7f, FairMeshes.Cream)
                .Ball(floor + Vector3.Up * 0.72f, 0.1f, FairMeshes.Red);
            var rim = MeshBuilder.Circle(floor, radius + BallRadius, 12);
            for (var i = 0; i < rim.Length; i++)
                top.Face(i % 2 == 0 ? FairMeshes.Red : FairMeshes.Cream, floor, rim[i], rim[(i + 1) % rim.Length]);
            hub.Model("Top", top).Object.Add(new Spin { DegreesPerSecond = sense * 360 * entry.rotationSpeed });
            entry.neonsToLight = [table.Flash(hub, Figure.Circle.Scaled(radius + BallRadius), floor.Y)];
            return (entry, exit);
        }

        /// <summary>Hoops over the ball's way, which lies along that direction.</summary>
        public PinballNode Tunnel(float x, float z, Vector3 along)
        {
            var node = table.Passed(table.Node(kindOfPinballNode.tunnel, x, z, FairSounds.Tunnel));
            var mouth = node.Transform.Child("Hoops", Vector3.Down * BallRadius);
            mouth.Transform.Rotation = Quaternion.Look(along);
            var arch = Figure.Curve(8, t => (MathF.Cos(t * MathF.PI) * 0.42f, MathF.Sin(t * MathF.PI) * 0.62f));
            for (var i = -2; i <= 2; i++)
                table
                    .Stage.SceneryAt(mouth)
                    .Tube(
                        arch.At(Vector3.Forward * i * 0.17f).Strokes[0],
                        0.07f,
                        i % 2 == 0 ? FairMeshes.Red : FairMeshes.Cream
                    );
            node.neonsToLight =
            [
                table.Flash(mouth.Transform, arch.At(Vector3.Back * 0.45f) + arch.At(Vector3.Forward * 0.45f)),
            ];
            return node;
        }

        /// <summary>A star in the table that flashes as the ball rolls over it, if that other node is on.</summary>
        public PinballNode Rollover(float x, float z, PinballNode linked)
        {
            var node = table.Passed(table.Node(kindOfPinballNode.fakesensor, x, z, FairSounds.Tick));
            node.fake_linkedNode = linked;
            var star = Figure.Star.Scaled(0.32f);
            table
                .Stage.SceneryAt(node.Object)
                .Ring(Vector3.Up * (Inlays.Flush / 2 - BallRadius), 0, 0.4f, FairMeshes.Cream);
            node.neonsToLight = [table.Flash(node.Transform, star, Inlays.Flush - BallRadius)];
            return node;
        }

        /// <summary>Where a run ends: rimmed in pink, or in cyan if it is the goal. The scene script hears of the node.</summary>
        public PinballNode Hole(float x, float z, bool isGoal = false)
        {
            var node = isGoal
                ? table.Node(kindOfPinballNode.goodend, x, z, FairSounds.Won)
                : table.Node(kindOfPinballNode.hole, x, z, FairSounds.Lost);
            var (floor, color) = (Vector3.Up * (Inlays.Flush - BallRadius), isGoal ? Colors.Cyan : Colors.Pink);
            table.Stage.SceneryAt(node.Object).Ring(floor, 0, 0.36f, Color.Black.Glowing());
            table.Stage.Neon(node.Transform, Figure.Circle.Scaled(0.38f).Laid().At(floor), color).avoidBlinking = true;
            node.neonsToLight = [table.Flash(node.Transform, Figure.Circle.Scaled(0.55f), floor.Y)];
            node.particles!.Burst = isGoal ? 24 : 0;
            return node;
        }

        PinballNode Node(kindOfPinballNode kind, float x, float z, params AudioClip[] sounds)
        {
            var holder = table.Stage.Object(
                kind.ToString(),
                new(x, table.Lane.Transform.Position.Y + BallRadius, z),
                table.Lane.Transform
            );
            holder.Layer = Layers.Device;
            holder.Add(new SphereCollider { IsTrigger = true, Radius = TouchRadius });
            holder.Emits(sounds[0], range: 25);
            var sparks = holder.Transform.Sparks(Vector3.Zero, table.Stage.Palette.Accent);
            (sparks.Direction, sparks.StartSpeed) = (Vector3.Up, 2.6f);
            return holder.Add(
                new PinballNode
                {
                    nodeType = kind,
                    particles = sparks,
                    modulableSound = holder.Add(new ModulableSound { soundsToPlay = sounds }),
                }
            );
        }

        /// <summary>A node that the ball only passes is wider, since it is not aimed at.</summary>
        PinballNode Passed(PinballNode node)
        {
            node.Require<SphereCollider>().Radius = BallRadius;
            return node;
        }

        SingleNeonController Flash(Transform parent, Figure figure, float? laidAt = null)
        {
            var neon = table.Stage.Neon(
                parent,
                laidAt is { } y ? figure.Laid().At(Vector3.Up * y) : figure,
                table.Stage.Palette.Accent,
                lit: false
            );
            neon.avoidBlinking = true;
            return neon;
        }

        /// <summary>The holder of what the ball strikes. Once all ways are laid, it stands back from the node and faces them.</summary>
        Transform Deflector(PinballNode node, float distance)
        {
            var look = node.Transform.Child("Look").Transform;
            table.Stage.AtLast(() =>
            {
                var arrivals = table
                    .Lane.GetAllInChildren<PinballNode>()
                    .Where(other => other.possibledNodes.Contains(node));
                var facing = Mean(arrivals) + Mean(node.possibledNodes);
                look.Rotation = Quaternion.Look(facing);
                look.LocalPosition = -facing.Normalized * distance + Vector3.Down * BallRadius;
                node.animController = node.Object.Add(new Animator { Layers = [Recoil] });
            });
            return look;

            Vector3 Mean(IEnumerable<PinballNode> others) =>
                others
                    .Aggregate(Vector3.Zero, (sum, other) =>
                        sum + (other.Transform.Position - node.Transform.Position).Normalized
                    )
                    .Normalized;
        }
    }

    static bool WouldChoose(this PinballNode node, PinballNode next) =>
        Array.Find(node.possibledNodes, static candidate => candidate.currentStateOfNode > 0) == next;
}
