using static Zephrin.Game.PinballNode;

namespace Zephrin.Content;

/// <summary>
/// Pinball tables. A node is placed by the world x and z at which the ball turns there, and <see cref="LeadsTo"/> lays the
/// ball's way.
/// </summary>
public static partial class PinballKit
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
        var (middle, bed) = ((corner + opposite) / 2, FairMeshes.Bed(stage.Palette));
        stage
            .Scenery.Span(corner + Vector3.Down * 0.05f, opposite, bed, bevel: 0)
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
            stage.Scenery.Rays(middle, from, to, bed.Towards(FairMeshes.Cream, 0.09f));
            stage.Pier(Maths.MoveTowards(from, middle, 0.5f) + Vector3.Down * CabinetDepth);
        }
        stage.PointLight(
            middle + Vector3.Up * 3,
            Colors.LampLight.Shaded(0.6f),
            range: Vector3.Distance(corner, opposite) * 0.7f
        );
        var lane = stage.Object("Pinball", middle).Add<PinballLane>();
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

    static bool WouldChoose(this PinballNode node, PinballNode next) =>
        Array.Find(node.possibledNodes, static candidate => candidate.currentStateOfNode > 0) == next;
}
