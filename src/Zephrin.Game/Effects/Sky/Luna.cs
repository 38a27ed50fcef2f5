namespace Zephrin.Game;

/// <summary>The moon's shimmer.</summary>
public class Luna : WanderingFlare;
