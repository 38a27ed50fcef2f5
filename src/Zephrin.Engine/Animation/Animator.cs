namespace Zephrin.Engine;

public class Animator : Component { }
