/*
 * Behaves exactly as Mecanismos does, with no overrides of its own.
 */
namespace Zephrin.Game;

public class MecaRotante : Mecanismos { }
