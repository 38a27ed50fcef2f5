namespace Zephrin.Game;

/// <summary>Marks a point where shooting stars begin or end.</summary>
public class ColorNode : Behaviour;
