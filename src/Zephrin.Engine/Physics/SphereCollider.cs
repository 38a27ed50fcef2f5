/*
 * A distinct type whose whole behaviour comes from Collider.
 */
namespace Zephrin.Engine;

public class SphereCollider : Collider { }
