namespace Zephrin.Engine;

/// <summary>The root of a screen-filling interface, drawn over the scene: parents first, then children in order.</summary>
public sealed class Canvas : Component
{
    /// <summary>The screen that the layout was drawn for, in canvas units.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);
    public CanvasFit Fit { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = App.Screen.Size / ReferenceSize;
            return Fit == CanvasFit.MatchWidth ? ratio.X : MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected override void OnCreate()
    {
        if (Get<UiRect>() is null)
            Object.Add<UiRect>();
    }

    protected override void OnEnable() => App.Ui.Canvases.Add(this);

    protected override void OnDisable() => App.Ui.Canvases.Remove(this);
}
