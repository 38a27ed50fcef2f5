namespace Zephrin.Game;

/// <summary>A kind of seed: the colour that names it, its leaf in the collected-leaves panel, and what its tree puts out.</summary>
public class SO_Flow_Seed
{
    /// <summary>The garden's colours, saved by their numbers.</summary>
    public enum seedColor
    {
        yellow,
        red,
        blue,
        orange,
        pink,
        green,
        purple,
        cyan,
        navy,
    }

    public seedColor m_seedColor;

    /// <summary>Which leaf of the collected-leaves panel stands for it.</summary>
    public int icon_button_index;
    public Color icon_color = Color.White;

    /// <summary>The flowers its tree chooses from.</summary>
    public SceneObject[] flowers = [];
    public Color tree_leaves = Color.White;

    /// <summary>Its trail's specks take their colours from along it.</summary>
    public ColorGradient seed_trail = Color.White;
    public Color seed_leaves = Color.White;
}
