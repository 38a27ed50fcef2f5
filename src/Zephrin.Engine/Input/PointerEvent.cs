namespace Zephrin.Engine;

public class PointerEvent { }
