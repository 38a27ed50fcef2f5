/*
 * Adds nothing to Mecanismos, whose SetProgress and HelpMovement do nothing.
 */
namespace Zephrin.Game;

public class MecaDeslizante : Mecanismos { }
