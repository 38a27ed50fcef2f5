/*
 * Declares a renderer type that leaves all behaviour to its base.
 */
namespace Zephrin.Engine;

public class MeshRenderer : Renderer { }
