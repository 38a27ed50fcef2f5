/*
 * Derives a component type with an empty body, adding no members here.
 */
namespace Zephrin.Engine;

public class Joint : Component { }
