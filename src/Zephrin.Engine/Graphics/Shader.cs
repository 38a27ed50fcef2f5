/*
 * An engine object type that adds no members of its own.
 */
namespace Zephrin.Engine;

public class Shader : EngineObject { }
