namespace Zephrin.Game;

public class TouchableObject : Behaviour { }
