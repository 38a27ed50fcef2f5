/*
 * A renderer type that adds no members to its base.
 */
namespace Zephrin.Engine;

public class SpriteRenderer : Renderer { }
