/*
 * Declares a kind of box that adds nothing to BoxMechanism.
 */
namespace Zephrin.Game;

public class WireBox : BoxMechanism { }
