namespace Zephrin.Content;

/// <summary>One way through a switch board, as a scene lays it out.</summary>
/// <param name="From">A generator, a sensor or a coil; none for the mains.</param>
/// <param name="To">A coil, an electromagnet, a sensor, a neon, a video player, a circuit node or a material light.</param>
/// <param name="Trail">Studs in the floor along these points light up while it carries power.</param>
public sealed record Feed(Component? From, Component To, params Vector3[] Trail);
