namespace Zephrin.Game;

public class Personaje : Behaviour { }
