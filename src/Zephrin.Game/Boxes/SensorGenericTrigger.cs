/*
 * An empty Behaviour with no fields or methods of its own.
 */
namespace Zephrin.Game;

public class SensorGenericTrigger : Behaviour { }
