/*
 * Declares a component with no state or behaviour beyond its base.
 */
namespace Zephrin.Engine;

public class Camera : Component { }
