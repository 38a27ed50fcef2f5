namespace Zephrin.Game;

/// <summary>The box that cuts floor lasers.</summary>
public class BlockBox : BoxMechanism { }
