namespace Zephrin.Game;

/// <summary>Marks a trigger volume in which belt boxes are lost.</summary>
public sealed class BeltBoxDestroyer : Behaviour;
