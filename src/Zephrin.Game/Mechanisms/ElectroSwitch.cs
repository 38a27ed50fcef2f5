/*
 * Declares an empty Behaviour that adds nothing to its base.
 */
namespace Zephrin.Game;

public class ElectroSwitch : Behaviour { }
