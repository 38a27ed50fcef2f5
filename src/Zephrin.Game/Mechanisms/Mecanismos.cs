namespace Zephrin.Game;

public class Mecanismos : Behaviour { }
