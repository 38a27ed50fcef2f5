/*
 * Adds nothing to TouchableObject but a type of its own.
 */
namespace Zephrin.Game;

public class Centinela : TouchableObject { }
