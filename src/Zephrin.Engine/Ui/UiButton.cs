namespace Zephrin.Engine;

public class UiButton : Component { }
