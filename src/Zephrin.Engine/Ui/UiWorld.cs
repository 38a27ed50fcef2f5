namespace Zephrin.Engine;

/// <summary>All that lies over the scene: the canvases and, above them, what the GUI pass drew.</summary>
public sealed class UiWorld(App app)
{
    readonly List<GuiItem> gui = [];

    /// <summary>What the last GUI pass drew, from the back to the front.</summary>
    public IReadOnlyList<GuiItem> Gui => gui;

    internal List<Canvas> Canvases { get; } = [];
    internal List<UiGraphic> Fading { get; } = [];

    Rect WholeScreen => new(0, 0, app.Screen.Width, app.Screen.Height);

    /// <summary>For a GUI hook: covers the whole screen for this frame. A lower depth lies on top.</summary>
    public void DrawCover(Color color, int depth = 0) => Draw(new GuiItem(WholeScreen, color, depth));

    /// <summary>For a GUI hook: writes plain text from the top left of the screen for this frame.</summary>
    public void DrawLabel(string text) => Draw(new GuiItem(WholeScreen, Color.White, 0, text));

    /// <summary>The button that would swallow a press at that point of the screen, or none.</summary>
    public UiButton? ButtonAt(Vector2 point)
    {
        UiButton? topmost = null;
        foreach (var canvas in Canvases)
        foreach (var component in canvas.GetAllInChildren<Component>())
            if (component is UiButton { CanBeHit: true } button && button.ScreenRect.Contains(point))
                topmost = button;
            else if (
                component is UiImage { IsLive: true, CoversButtons: true } cover
                && cover.ScreenRect.Contains(point)
            )
                topmost = null;
        return topmost;
    }

    /// <summary>Fills the list with what can be seen on the canvases, from the back to the front.</summary>
    public void CollectVisible(List<UiGraphic> graphics)
    {
        graphics.Clear();
        foreach (var canvas in Canvases)
            Collect(canvas.Transform, graphics);
    }

    /// <summary>Moves the fades on, and clears what the last GUI pass drew.</summary>
    internal void Advance()
    {
        Fading.RemoveAll(static graphic => graphic.AdvanceFade());
        gui.Clear();
    }

    static void Collect(Transform element, List<UiGraphic> graphics)
    {
        if (!element.Object.ActiveInScene)
            return;
        var components = element.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { Opacity: > 0 } graphic)
                graphics.Add(graphic);
        foreach (var child in element.ChildList)
            Collect(child, graphics);
    }

    void Draw(GuiItem item)
    {
        var place = gui.Count;
        while (place > 0 && gui[place - 1].Depth < item.Depth)
            place--;
        gui.Insert(place, item);
    }
}
