namespace Zephrin.Engine;

public class CanvasGroup : Component { }
