namespace Zephrin.Content;

/// <summary>Plates that sink under the hero, and under a box where they are made to.</summary>
public static class PlateKit
{
    const float Top = 0.07f;
    const float Depth = 0.05f;

    /// <summary>How far a plate that springs back stands proud of the others, to sink flush with them when pressed.</summary>
    const float Proud = 0.1f;

    /// <param name="latches">It stays down once pressed.</param>
    /// <param name="seconds">When given, it stays down for that long after he has left it, ticking.</param>
    public static BaldosaInterruptor Plate(
        this Stage stage,
        SenderoTile tile,
        int identifier,
        bool takesBoxes = true,
        bool latches = false,
        float seconds = 0
    )
    {
        var springs = !latches && seconds <= 0;
        var (top, depth) = springs ? (Top + Proud, Depth + Proud) : (Top, Depth);
        var root = stage.Object("Plate", tile.Spot, tile.isMovableTile ? tile.Transform.Parent : null);
        root.AddTrigger(new(0.5f, 0.5f, 0.5f), center: Vector3.Up * 0.25f);
        root.Add<AudioSource>();
        root.Transform.Model(
            "Frame",
            new MeshBuilder().Slab(Vector3.Up * 0.018f, new(0.92f, 0.03f, 0.92f), stage.Palette.CastIron, bevel: 0.015f)
        );
        var piece = root
            .Transform.Model(
                "Piece",
                new MeshBuilder().Lathe(
                    Vector3.Zero,
                    8,
                    stage.Palette.Masonry.Shaded(1.1f),
                    (0.42f, 0),
                    (0.42f, top - 0.025f),
                    (0.38f, top)
                )
            )
            .Transform;
        piece
            .Indicator(
                new MeshBuilder()
                    .Ring(Vector3.Up * (top + 0.004f), 0.27f, 0.32f, Color.White, segments: 8)
                    .Ring(Vector3.Up * (top + 0.004f), 0, 0.09f, Color.White, segments: 8),
                () => -piece.LocalPosition.Y / depth
            )
            .Halo(Vector3.Up * 0.2f, 1.1f);
        if (springs)
            Springs(stage, root.Transform, piece);
        return root.Add(
            new BaldosaInterruptor
            {
                identifiernum = identifier,
                baldosaAhundir = piece,
                distanciaAhundir = depth,
                triggerWithBoxes = takesBoxes,
                needsConstantPress = !latches && seconds <= 0,
                isTimedBaldosa = seconds > 0,
                timeOfBaldosa = seconds,
                rend_glowPiece =
                    seconds > 0 ? piece.Child("Timer", Vector3.Up * (Top + 0.004f)).Transform.TimerRing(0.22f) : null,
                sfx_loopTimer = MechanismSounds.Ticking,
                clip_down = MechanismSounds.PlateDown,
                clip_up = MechanismSounds.PlateUp,
            }
        );
    }

    /// <summary>
    /// Coils at its corners, under its proud edge, that squeeze as it sinks and stand up again as it rises: a plate that holds
    /// only while something stands on it says so.
    /// </summary>
    static void Springs(Stage stage, Transform root, Transform piece)
    {
        const float Turns = 3,
            Radius = 0.075f,
            Base = 0.033f;
        // From the frame to the plate's top, they squeeze by its whole sinking.
        const float Standing = Top + Proud - Base;
        var coil = new MeshBuilder();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var centre = new Vector3(x * 0.37f, 0, z * 0.37f);
            var path = Enumerable
                .Range(0, (int)(Turns * 8) + 1)
                .Select(step => step / 8f * MathF.Tau)
                .Select(angle =>
                    centre
                    + new Vector3(MathF.Cos(angle) * Radius, angle / (Turns * MathF.Tau), MathF.Sin(angle) * Radius)
                )
                .ToArray();
            coil.Tube(path, 0.02f, stage.Palette.Steel.Shaded(1.35f), sides: 4);
        }
        var springs = root.Child("Springs", Vector3.Up * Base).Transform;
        springs.Model("Coils", coil);
        springs.Object.Add(
            new Linkage { Move = _ => springs.LocalScale = new(1, Standing + piece.LocalPosition.Y, 1) }
        );
    }
}
