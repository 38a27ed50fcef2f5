/*
 * Adds no members to Texture, only a distinct type name.
 */
namespace Zephrin.Engine;

public class RenderTexture : Texture { }
