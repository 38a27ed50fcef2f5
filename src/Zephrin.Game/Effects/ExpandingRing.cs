/*
 * Has no state or behaviour beyond what it inherits from Behaviour.
 */
namespace Zephrin.Game;

public class ExpandingRing : Behaviour { }
