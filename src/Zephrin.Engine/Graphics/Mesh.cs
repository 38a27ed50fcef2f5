namespace Zephrin.Engine;

public class Mesh : EngineObject { }
