namespace Zephrin.Game;

public class Controlador : Behaviour { }
