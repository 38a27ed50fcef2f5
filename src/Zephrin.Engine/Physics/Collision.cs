/*
 * Provides an empty class, with no state or behaviour.
 */
namespace Zephrin.Engine;

public class Collision { }
