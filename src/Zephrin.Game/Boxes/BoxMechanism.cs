namespace Zephrin.Game;

public class BoxMechanism : Behaviour { }
