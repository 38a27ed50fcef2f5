/*
 * A component type that adds no members of its own.
 */
namespace Zephrin.Engine;

public class Renderer : Component { }
