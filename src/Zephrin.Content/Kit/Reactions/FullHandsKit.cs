namespace Zephrin.Content;

/// <summary>
/// What he cannot work or climb with a box in his hands dims while he carries one, and comes back when he sets it down, so
/// that a tap that passes through it is no surprise.
/// </summary>
public static class FullHandsKit
{
    /// <summary>What is left of the piece's colour and glow at the dimmest.</summary>
    const float Dimmed = 0.35f;

    /// <summary>Every part of the piece but those named, found when it first dims, so that parts added later are dimmed too.</summary>
    public static Dimmer DimsWithFullHands(this Stage stage, Transform piece, params string[] except)
    {
        var script = stage.Script;
        (Renderer Part, Color Own)[]? parts = null;
        var dimmer = piece.Dim(() => script.HandsFull, Show);
        dimmer.Seconds = 0.25f;
        return dimmer;

        void Show(float level)
        {
            if (parts is null && level == 0)
                return;
            parts ??=
            [
                .. piece
                    .GetAllInChildren<Renderer>(includeInactive: true)
                    .Where(part => !except.Contains(part.Object.Name))
                    .Select(part => (part, part.Material.Color)),
            ];
            var share = Maths.Lerp(1, Dimmed, level);
            foreach (var (part, own) in parts)
                part.OwnMaterial().Color =
                    part is MeshRenderer ? new(own.R * share, own.G * share, own.B * share, own.A) : own * share;
        }
    }
}
