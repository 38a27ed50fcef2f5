namespace Zephrin.Content;

/// <summary>What holds a floor up.</summary>
public enum Support
{
    /// <summary>A deck on stone piers.</summary>
    Piers,

    /// <summary>Solid masonry down to the stage's bed.</summary>
    Plinth,

    /// <summary>The deck alone: the scene builds what is under it.</summary>
    Deck,

    /// <summary>Only the paving stones, for laying on ground of the scene's own.</summary>
    None,
}
