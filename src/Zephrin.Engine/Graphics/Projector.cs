/*
 * A component with no state or behaviour beyond what Component gives it.
 */
namespace Zephrin.Engine;

public class Projector : Component { }
