namespace Zephrin.Content;

/// <summary>Short ways to make a piece's look and sound follow the game.</summary>
public static class ReactionKit
{
    /// <summary>Shows a level that glides to 1 while the condition holds, and back to 0.</summary>
    public static Dimmer Dim(
        this Component piece,
        Func<bool> isOn,
        Action<float>? show,
        AudioClip? onSound = null,
        AudioClip? offSound = null
    ) =>
        piece.Object.Add(
            new Dimmer
            {
                IsOn = isOn,
                Show = show,
                OnSound = onSound,
                OffSound = offSound,
            }
        );

    /// <summary>Pink at 0 and cyan at 1.</summary>
    public static Indicator Indicator(this Transform parent, MeshBuilder mesh, Func<float> reading) =>
        parent.Object.Add(new Indicator { Reading = reading }).Shape(mesh);

    /// <summary>Unseen at 0.</summary>
    public static Indicator GlowIndicator(this Transform parent, Color color, Func<float> reading) =>
        parent.Object.Add(
            new Indicator
            {
                Reading = reading,
                Off = color.WithAlpha(0),
                On = color,
            }
        );

    /// <summary>
    /// The sign of what takes a finger, the same wherever it stands: two pale rings that spread slowly from a rim, in its
    /// plane, for as long as the tap is due.
    /// </summary>
    internal static void AsksForAFinger(this Stage stage, Transform rim, Func<bool> isDue, float from, float to) =>
        rim.Object.Add(
            new Beckoning
            {
                Rings = stage.Rings(rim, Colors.PaleRim, count: 2),
                IsDue = isDue,
                From = from,
                To = to,
                Speed = 0.5f,
                Interval = 1.6f,
            }
        );
}
