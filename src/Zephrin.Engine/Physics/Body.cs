/*
 * Declares a component type with no members of its own.
 */
namespace Zephrin.Engine;

public class Body : Component { }
