/*
 * Adds nothing to BoxMechanism but a type of its own.
 */
namespace Zephrin.Game;

public class TeslaBox : BoxMechanism { }
