/*
 * Declares an empty Behaviour, with no state or overrides of its own.
 */
namespace Zephrin.Game;

public class Portal : Behaviour { }
