namespace Zephrin.Game;

/// <summary>A dotted line on the canvas from the joystick's anchor to the finger, in fractions of the screen.</summary>
public sealed class JoystickLine : Behaviour
{
    /// <summary>The anchor and the finger. Both at zero hides the line.</summary>
    public Vector2[] Points = [Vector2.Zero, Vector2.Zero];

    /// <summary>From the anchor to the finger, evenly spaced.</summary>
    public UiRect[] Dots = [];

    public void Redraw()
    {
        var isShown = Points.Length == 2 && Points.Any(point => point != Vector2.Zero);
        for (var i = 0; i < Dots.Length; i++)
        {
            var dot = Dots[i];
            dot.Object.Active = isShown;
            if (!isShown)
                continue;
            var share = Dots.Length == 1 ? 1 : i / (Dots.Length - 1f);
            var size = dot.OffsetMax - dot.OffsetMin;
            dot.Place(Maths.Lerp(Points[0], Points[1], share), Vector2.Zero, size);
        }
    }
}
