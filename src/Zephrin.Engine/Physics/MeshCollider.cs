/*
 * Adds nothing to Collider except a distinct type to tell apart.
 */
namespace Zephrin.Engine;

public class MeshCollider : Collider { }
