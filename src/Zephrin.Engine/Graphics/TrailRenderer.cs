/*
 * Derives from Renderer and adds no members of its own.
 */
namespace Zephrin.Engine;

public class TrailRenderer : Renderer { }
