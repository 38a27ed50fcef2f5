/*
 * Declares a Collider subtype without any shape data or behaviour.
 */
namespace Zephrin.Engine;

public class CapsuleCollider : Collider { }
