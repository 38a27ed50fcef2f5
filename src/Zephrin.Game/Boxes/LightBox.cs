namespace Zephrin.Game;

public class LightBox : BoxMechanism { }
