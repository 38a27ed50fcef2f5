/*
 * Declares an engine object with no members beyond those it inherits.
 */
namespace Zephrin.Engine;

public class Material : EngineObject { }
