namespace Zephrin.Engine;

public class UiRect : Component { }
