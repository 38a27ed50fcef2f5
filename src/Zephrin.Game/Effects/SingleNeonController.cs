/*
 * Declares a behaviour without members, which adds nothing to its base.
 */
namespace Zephrin.Game;

public class SingleNeonController : Behaviour { }
