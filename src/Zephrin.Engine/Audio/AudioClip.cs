namespace Zephrin.Engine;

public class AudioClip : EngineObject { }
