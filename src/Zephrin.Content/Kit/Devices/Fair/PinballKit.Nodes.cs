/*
 * Builds the nodes of a pinball table and what is seen and heard at each. Every public method gets
 * a touch-sensitive node from Node, adjusts its reach, sounds or state, hangs meshes and an unlit
 * neon on it, and returns it. None of them fills possibledNodes, the ways from node to node, which
 * the scene lays between the returned nodes. Plunger and Bumper depend on those ways for their
 * facing, so Deflector puts that work off with AtLast; ways laid after it has run do not turn
 * them.
 */
using static Zephrin.Game.PinballNode;

namespace Zephrin.Content;

public static partial class PinballKit
{
    extension(PinballTable table)
    {
        /// <summary>Where the ball is served.</summary>
        public PinballNode Plunger(float x, float z)
        {
            var node = table.Node(kindOfPinballNode.start, x, z, FairSounds.Plunge);
            node.exitSpeed = 4;
            var look = table.Deflector(node, 0.5f);
            // At this scale the buffer's face is 0.5 * 0.6 = 0.3 in front of the holder, which
            // stands 0.5 back, so the face ends 0.2 behind the node's centre. The lift of 0.35
            // brings its foot, at -0.6 * 0.6 = -0.36, about level with the table.
            look.Model("Buffer", new MeshBuilder().At(Vector3.Up * 0.35f, scale: 0.6f).Buffer(table.Stage.Palette));
            return node;
        }

        /// <summary>A post off which the ball rebounds. While its state is 0 it lies sunk, and the ball rolls over it.</summary>
        /// <param name="note">From 0 to 4. A mechanism can tune it by driving the node's sound.</param>
        public PinballNode Bumper(float x, float z, int note = 0, bool isUp = true)
        {
            // The whole array becomes the node's sounds, and the note is an index into it.
            var node = table.Node(kindOfPinballNode.regular, x, z, FairSounds.Bumps);
            (node.modulableSound!.currentIndex, node.currentStateOfNode) = (note, isUp ? 1 : 0);
            // The stem of the post is 0.7 of the bumper's radius, so a ball centred on the node
            // just touches the stem, with the cap reaching over it.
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
            // Hung on the post rather than on the holder, so that it sinks and rises with the cap,
            // whose widest part spans heights 0.36 to 0.44.
            node.neonsToLight = [table.Flash(post, Figure.Circle.Scaled(BumperRadius), 0.42f)];
            // The post is 0.59 high and sinks by 0.57, which leaves its lid 0.02 above the table.
            // Any state but 0 raises it, while the ring around it lights only above 0.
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
            // Turns the arm from hub to entry about the hub. With the entry at x = 0 and the hub
            // at x = 1, a half turn would give an exit at x = 2.
            var way = hub.Position + Quaternion.Euler(0, sense * WhirlExitDegrees, 0) * -toCenter;
            var exit = table.Node(kindOfPinballNode.regular, way.X, way.Z, FairSounds.Tick);
            // The ball circles from wherever it was caught, so the exit must be the wider.
            exit.Require<SphereCollider>().Radius *= 2;

            // Nodes float one ball radius above the table, so shapes that lie on it must come down
            // by as much.
            var (radius, floor) = (toCenter.Length(), Vector3.Up * (Inlays.Flush / 2 - BallRadius));
            // The ball's centre circles at the full radius. The cone stops 0.05 short of the
            // ball's inner side, and the disc below reaches to its outer side.
            var top = new MeshBuilder()
                .Cone(floor, radius - BallRadius - 0.05f, 0.7f, FairMeshes.Cream)
                .Ball(floor + Vector3.Up * 0.72f, 0.1f, FairMeshes.Red);
            // Keep the number of points even, or two wedges of one colour meet where the circle
            // closes.
            var rim = MeshBuilder.Circle(floor, radius + BallRadius, 12);
            for (var i = 0; i < rim.Length; i++)
                top.Face(i % 2 == 0 ? FairMeshes.Red : FairMeshes.Cream, floor, rim[i], rim[(i + 1) % rim.Length]);
            // Reads rotationSpeed as turns per second: 0.6 gives 216 degrees per second, in the
            // same sense as the node's.
            hub.Model("Top", top).Object.Add(new Spin { DegreesPerSecond = sense * 360 * entry.rotationSpeed });
            entry.neonsToLight = [table.Flash(hub, Figure.Circle.Scaled(radius + BallRadius), floor.Y)];
            return (entry, exit);
        }

        /// <summary>Hoops over the ball's way, which lies along that direction.</summary>
        public PinballNode Tunnel(float x, float z, Vector3 along)
        {
            var node = table.Passed(table.Node(kindOfPinballNode.tunnel, x, z, FairSounds.Tunnel));
            var mouth = node.Transform.Child("Hoops", Vector3.Down * BallRadius).Facing(along);
            // Half an ellipse with its feet on the table: t = 0 gives (0.42, 0), t = 0.5 the crown
            // at (0, 0.62), t = 1 gives (-0.42, 0).
            var arch = Figure.Curve(8, t => (MathF.Cos(t * MathF.PI) * 0.42f, MathF.Sin(t * MathF.PI) * 0.62f));
            // Five hoops from -0.34 to 0.34. In C# -1 % 2 is -1, not 1, so the test against 0
            // still colours the negative ones in turn.
            for (var i = -2; i <= 2; i++)
                table
                    .Stage.SceneryAt(mouth)
                    .Tube(
                        arch.At(Vector3.Forward * i * 0.17f).Strokes[0],
                        0.07f,
                        i % 2 == 0 ? FairMeshes.Red : FairMeshes.Cream
                    );
            // Upright arches, 0.11 beyond the outermost hoops, so that the flash shows at both
            // mouths.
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
            // Half a Flush above the cream disc, so that the two do not share a plane.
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
            // This rim is lit from the start and is kept out of neonsToLight, which holds only the
            // wider ring below.
            table.Stage.Neon(node.Transform, Figure.Circle.Scaled(0.38f).Laid().At(floor), color).avoidBlinking = true;
            node.neonsToLight = [table.Flash(node.Transform, Figure.Circle.Scaled(0.55f), floor.Y)];
            node.particles!.Burst = isGoal ? 24 : 0;
            return node;
        }

        // Takes at least one sound, since the first also goes to the emitter. The node becomes a
        // child of the lane, which is where Deflector looks for arrivals.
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
            var sparks = holder.Transform.SparkShower(Vector3.Zero, table.Stage.Palette.Accent);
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

        // With a height the figure is laid flat at it, measured from the parent; without one it
        // stays as drawn.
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
            // Callers hang their meshes on the holder at once, and these move with it when it is
            // placed here.
            table.Stage.AtLast(() =>
            {
                var arrivals = table
                    .Lane.GetAllInChildren<PinballNode>()
                    .Where(other => other.possibledNodes.Contains(node));
                // Each side is averaged to one direction first, so three ways in weigh no more
                // than one way out. A ball that comes from +x and leaves towards +z gets a face
                // turned halfway between, as a mirror would need. Ways in and out that are exactly
                // opposite cancel, and leave no direction to face.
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
}
