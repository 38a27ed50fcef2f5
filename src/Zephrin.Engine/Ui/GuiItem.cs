namespace Zephrin.Engine;

/// <summary>What a GUI hook drew: a filled rectangle of the screen or, when it has a text, a label inside it.</summary>
public readonly record struct GuiItem(Rect Rect, Color Color, int Depth, string? Text = null);
