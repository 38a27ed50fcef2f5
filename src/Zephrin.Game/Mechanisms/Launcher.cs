/*
 * An empty behaviour that Centinela names as the type of parentLauncher.
 */
namespace Zephrin.Game;

public class Launcher : Behaviour { }
