/*
 * Fits the interface to screens whose shape differs from the target aspect. ManageCanvasResize
 * moves the menu button one way on narrow screens and another on wide ones, and leaves it alone
 * from 0.98 to 1.01 of the target. The moves are relative, so a second run would shift the button
 * again. A null button_Show is skipped, so PrepareInterface, which looks it up, has to come first.
 */
namespace Zephrin.Game;

public partial class Controlador
{
    const float NarrowBelow = 0.98f;
    const float WideAbove = 1.01f;
    const float RightSideAnchor = 0.8f;

    /// <summary>Shown only on screens wider than 16:9.</summary>
    public SceneObject[] go_iphoneX = [];

    float RelativeAspect => App.Screen.Aspect / ControllingAspectRatio.TargetAspect;

    public static void ResizeRectOfCanvasElement(
        UiRect rectTransf,
        float newLeft,
        float newRight,
        float newTop,
        float newBottom
    ) => (rectTransf.OffsetMin, rectTransf.OffsetMax) = (new(newLeft, newBottom), new(newRight, newTop));

    protected virtual void EnableExtraScreenElements()
    {
        if (RelativeAspect > WideAbove)
            foreach (var element in go_iphoneX)
                element.Active = true;
    }

    /// <summary>Brings the menu button down out of the bar above the picture.</summary>
    protected virtual void AdaptCanvasToiPad(UiRect rectCanvas, float targetaspect)
    {
        // With a 16:9 target, a 1600 by 1200 canvas holds a picture 900 high, which leaves a bar
        // of 150.
        var bar = (rectCanvas.Size.Y - rectCanvas.Size.X / targetaspect) / 2;
        button_Show?.Require<UiRect>().MoveBy(new(0, -bar));
    }

    /// <summary>Brings the menu button in from the far edge.</summary>
    protected virtual void AdaptCanvasToiPhoneX(UiRect rectCanvas, float targetaspect)
    {
        // This is half of one side bar: 2000 by 900 at 16:9 leaves 200 on each side and gives 100.
        var inset = (rectCanvas.Size.X - rectCanvas.Size.Y * targetaspect) / 4;
        if (button_Show?.Require<UiRect>() is { } rect)
            rect.MoveBy(new(rect.AnchorMax.X < RightSideAnchor ? inset : -inset, 0));
    }

    void ManageCanvasResize()
    {
        if (SceneObject.Find(SceneSkeleton.Canvas)?.Get<UiRect>() is not { } canvas)
            return;
        if (RelativeAspect < NarrowBelow)
            AdaptCanvasToiPad(canvas, ControllingAspectRatio.TargetAspect);
        else if (RelativeAspect > WideAbove)
            AdaptCanvasToiPhoneX(canvas, ControllingAspectRatio.TargetAspect);
    }
}
