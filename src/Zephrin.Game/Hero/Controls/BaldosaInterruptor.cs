namespace Zephrin.Game;

public class BaldosaInterruptor : Behaviour { }
