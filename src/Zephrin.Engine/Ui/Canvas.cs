namespace Zephrin.Engine;

public class Canvas : Component { }
