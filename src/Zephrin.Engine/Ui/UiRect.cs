namespace Zephrin.Engine;

/// <summary>
/// An element's rectangle, in canvas units with y upward. It fills its parent until placed. The transform's local
/// position and scale act on top of the layout, about its centre, so that an animator can move it.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The points of the parent's rectangle, 0..1, from which the two corners are measured.</summary>
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>From the anchors to the lower-left and upper-right corners.</summary>
    public Vector2 OffsetMin { get; set; }
    public Vector2 OffsetMax { get; set; }

    public Vector2 Size => PlaceOf(Transform) is { Scale: not 0 } place ? place.Rect.Size / place.Scale : Vector2.Zero;

    /// <summary>Where it is now, in screen pixels.</summary>
    public Rect ScreenRect => PlaceOf(Transform).Rect;

    /// <summary>Gives it a fixed size, with its centre that far from one point of its parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, OffsetMin, OffsetMax) = (anchor, anchor, offset - size / 2, offset + size / 2);
        return this;
    }

    public void MoveBy(Vector2 step) => (OffsetMin, OffsetMax) = (OffsetMin + step, OffsetMax + step);

    /// <summary>An object's rectangle on the screen, and how many pixels a canvas unit is there.</summary>
    internal static (Rect Rect, float Scale) PlaceOf(Transform element)
    {
        var canvas = element.Get<Canvas>();
        if (canvas is not null || element.Parent is null)
            return (new Rect(0, 0, element.App.Screen.Width, element.App.Screen.Height), canvas?.Scale ?? 1);
        var (parent, scale) = PlaceOf(element.Parent);
        var (min, max) = (parent.Min, parent.Max);
        if (element.Get<UiRect>() is { } layout)
        {
            min = parent.Min + layout.AnchorMin * parent.Size + layout.OffsetMin * scale;
            max = parent.Min + layout.AnchorMax * parent.Size + layout.OffsetMax * scale;
        }
        var size = (max - min) * element.LocalScale.AsVector2();
        var corner = (min + max - size) / 2 + element.LocalPosition.AsVector2() * scale;
        return (new Rect(corner.X, corner.Y, size.X, size.Y), scale * element.LocalScale.Y);
    }
}
