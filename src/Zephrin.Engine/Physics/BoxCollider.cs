/*
 * Declares a kind of Collider that adds nothing to it.
 */
namespace Zephrin.Engine;

public class BoxCollider : Collider { }
