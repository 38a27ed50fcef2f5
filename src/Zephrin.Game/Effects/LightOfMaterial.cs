/*
 * Declares a behaviour with an empty body, adding nothing to Behaviour.
 */
namespace Zephrin.Game;

public class LightOfMaterial : Behaviour { }
