namespace Zephrin.Game;

/// <summary>The box that bears a coil. It never stacks, and is carried over the hero's head.</summary>
public class TeslaBox : BoxMechanism { }
