/*
 * Inherits everything from Mecanismos, including its empty SetProgress and HelpMovement.
 */
namespace Zephrin.Game;

public class MecaPersoDeslizante : Mecanismos { }
