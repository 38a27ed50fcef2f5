/*
 * Declares a component type whose body is empty, adding nothing to Component.
 */
namespace Zephrin.Engine;

public class Light : Component { }
