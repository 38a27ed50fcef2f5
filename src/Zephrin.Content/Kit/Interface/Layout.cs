namespace Zephrin.Content;

/// <summary>Short ways to put an interface together, in the game's one style: thin, light and widely spaced.</summary>
public static class Layout
{
    /// <summary>The colour of type and icons.</summary>
    public static readonly Color Ink = Color.Hex(0xF6F1E6);
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>A line of text leaves this much of the 1280 units across.</summary>
    const float LineWidth = 1080;

    extension(Transform parent)
    {
        /// <summary>A child that fills its parent.</summary>
        public SceneObject Panel(string name) => parent.Child(name).Add<UiRect>().Object;

        /// <summary>A child whose centre lies that far from the middle of its parent, or from another anchor.</summary>
        public SceneObject Element(string name, Vector2 offset, Vector2 size, Vector2? anchor = null) =>
            parent.Child(name).Add<UiRect>().Place(anchor ?? Middle, offset, size).Object;

        /// <summary>A centred line at that height above the middle. With a key, it is in the player's language.</summary>
        public UiText Label(string name, string? key, float y, int size, float spacing = 0.12f, int lines = 1)
        {
            var label = parent
                .Element(name, new(0, y), new(LineWidth, size * (0.6f + 1.6f * lines)))
                .Add(
                    new UiText
                    {
                        FontSize = size,
                        Weight = size >= 40 ? FontWeight.Thin : FontWeight.Light,
                        LetterSpacing = spacing,
                        Color = Ink,
                        Wraps = lines > 1,
                        ShrinksToFit = true,
                    }
                );
            return key is null ? label : label.Localized(key);
        }

        /// <summary>A drawing at its own size, at that height above the middle.</summary>
        public UiImage Drawing(string name, Icon icon, float y, Color color, Vector2? anchor = null) =>
            parent.Element(name, new(0, y), icon.Size, anchor).Add(new UiImage { Icon = icon, Color = color });

        /// <summary>A soft pool of light.</summary>
        public UiImage Glimmer(string name, float y, Vector2 size, Color color) =>
            parent
                .Element(name, new(0, y), size)
                .Add(new UiImage { Gradient = new(color, color.WithAlpha(0), GradientShape.Outward) });

        /// <summary>A panel whose contents are as visible as the level says, frame by frame.</summary>
        public Transform Veil(string name, Func<float> level)
        {
            var panel = parent.Panel(name);
            panel.Add(new Veil { Group = panel.Add(new CanvasGroup { Alpha = 0 }), Level = level });
            return panel.Transform;
        }
    }

    /// <summary>Fills the text from a key of the language documents when the scene starts.</summary>
    public static UiText Localized(this UiText label, string key)
    {
        (label.Get<LocalizedText>() ?? label.Object.Add<LocalizedText>()).localizedID = key;
        return label;
    }

    public static T Glowing<T>(this T graphic, Color glow, float radius = 10)
        where T : UiGraphic
    {
        (graphic.Glow, graphic.GlowRadius) = (glow, radius);
        return graphic;
    }
}
