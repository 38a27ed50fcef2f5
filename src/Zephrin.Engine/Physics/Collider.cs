/*
 * Declares an empty component that the plain collider types extend.
 */
namespace Zephrin.Engine;

public class Collider : Component { }
