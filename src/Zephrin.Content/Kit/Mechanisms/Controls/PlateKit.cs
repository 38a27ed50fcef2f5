namespace Zephrin.Content;

/// <summary>Plates that sink under the hero, and under a box where they are made to.</summary>
public static class PlateKit
{
    const float Top = 0.07f;
    const float Depth = 0.05f;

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
                    (0.42f, Top - 0.025f),
                    (0.38f, Top)
                )
            )
            .Transform;
        piece
            .Indicator(
                new MeshBuilder()
                    .Ring(Vector3.Up * (Top + 0.004f), 0.27f, 0.32f, Color.White, segments: 8)
                    .Ring(Vector3.Up * (Top + 0.004f), 0, 0.09f, Color.White, segments: 8),
                () => -piece.LocalPosition.Y / Depth
            )
            .Halo(Vector3.Up * 0.2f, 1.1f);
        return root.Add(
            new BaldosaInterruptor
            {
                identifiernum = identifier,
                baldosaAhundir = piece,
                distanciaAhundir = Depth,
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
}
