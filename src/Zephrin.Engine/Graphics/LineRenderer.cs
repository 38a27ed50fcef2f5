/*
 * Declares a kind of renderer that adds nothing to Renderer itself.
 */
namespace Zephrin.Engine;

public class LineRenderer : Renderer { }
