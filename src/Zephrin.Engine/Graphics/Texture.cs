/*
 * Declares a kind of EngineObject that adds no members of its own.
 */
namespace Zephrin.Engine;

public class Texture : EngineObject { }
