/*
 * Fits the hub canvas to screens taller or wider than the target aspect, and realigns the world
 * tap targets afterwards. The two Adapt overrides shift canvas rectangles by the spare space, so
 * MatchTriggersWithButtons has to run after them, because it measures where the emblems ended up.
 * ShowButton and HideCornerButtons are the shared way to fade the optional corner buttons, which
 * may be null.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    const float WideScreenLift = 20;

    public UiRect rectTransf_worlds = null!;
    public UiRect rectTransf_zephrinTitle = null!;
    public UiRect rectTransf_menuLeft = null!;
    public UiRect rectTransform_menuRight = null!;
    public UiRect rectTransform_credits = null!;

    protected override void AdaptCanvasToiPad(UiRect rectCanvas, float targetaspect)
    {
        // Half the height beyond the target shape: a 1000 by 600 canvas at aspect 2 needs 500, so
        // spare is 50 up for the worlds and 50 down for the corner buttons.
        var spare = new Vector2(0, (rectCanvas.Size.Y - rectCanvas.Size.X / targetaspect) / 2);
        rectTransf_worlds.MoveBy(spare);
        button_Flow?.Require<UiRect>().MoveBy(-spare);
        button_Show?.Require<UiRect>().MoveBy(-spare);
    }

    protected override void AdaptCanvasToiPhoneX(UiRect rectCanvas, float targetaspect)
    {
        // Half the extra width: 1000 by 450 at aspect 2 needs 900, so each side gives up 50.
        var spare = (rectCanvas.Size.X - rectCanvas.Size.Y * targetaspect) / 2;
        foreach (var rect in (ReadOnlySpan<UiRect>)[rectTransf_worlds, rectTransf_zephrinTitle])
            (rect.OffsetMin, rect.OffsetMax) = (rect.OffsetMin with { X = spare }, rect.OffsetMax with { X = -spare });
        rectTransf_worlds.MoveBy(new Vector2(0, WideScreenLift));
        foreach (
            var rect in (ReadOnlySpan<UiRect>)[rectTransf_menuLeft, rectTransform_menuRight, rectTransform_credits]
        )
            (rect.OffsetMin, rect.OffsetMax) = (
                rect.OffsetMin + new Vector2(spare, 0),
                rect.OffsetMax - new Vector2(spare, 0)
            );
        button_Show?.Require<UiRect>().MoveBy(new Vector2(spare / 2, 0));
        if (!button_Flow.Exists())
            return;
        button_Flow.Require<UiRect>().MoveBy(new Vector2(-spare / 2, 0));
        particles_flow_leaves.Transform.Translate(Vector3.Right * 1.2f);
    }

    /// <summary>Lines the worlds' tap targets up with their buttons, wherever the fitted canvas has put those.</summary>
    public void MatchTriggersWithButtons()
    {
        var row = touchable_buttons[0].Transform.Parent!;
        // Compares the first emblem with the row's own origin, so both arrays need at least one
        // entry and one shift serves the whole row.
        var pixels = buttons_worlds[0].Require<UiRect>().ScreenRect.Center.Y - mCamara.WorldToScreen(row.Position).Y;
        // Turns pixels into world units, since the orthographic size is half the view height: 100
        // pixels of 1000 at size 5 move the row by 1.
        row.Translate(Vector3.Up * pixels / App.Screen.Height * mCamara.OrthographicSize * 2);
    }

    static void ShowButton(UiButton? button, bool shown, float seconds)
    {
        // Clicks switch at once while the fade still runs, so a fading button is already deaf.
        button?.Image.FadeTo(shown ? 1 : 0, seconds);
        button?.Image.TakesClicks = shown;
    }

    void HideCornerButtons(float seconds)
    {
        ShowButton(button_Flow, false, seconds);
        ShowButton(button_Show, false, seconds);
    }
}
