/*
 * An empty Behaviour that holds no state and adds no reactions.
 */
namespace Zephrin.Game;

public class SensorBox : Behaviour { }
