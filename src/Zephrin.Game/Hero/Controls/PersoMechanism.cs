namespace Zephrin.Game;

public class PersoMechanism : Behaviour { }
