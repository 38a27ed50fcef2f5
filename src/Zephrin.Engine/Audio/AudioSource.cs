namespace Zephrin.Engine;

public class AudioSource : Component { }
