namespace Zephrin.Game;

/// <summary>
/// The garden's scene script. It moves the hero off the tile walk (leaps, skating, sailing), keeps the garden's puzzles, seeds
/// and trees, and its weather. Each concern has a partial file of its own beside this one.
/// </summary>
public partial class _Flow_Controlador : Controlador { }
