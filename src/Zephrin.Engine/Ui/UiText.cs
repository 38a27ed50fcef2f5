/*
 * Declares a component that adds no members of its own.
 */
namespace Zephrin.Engine;

public class UiText : Component { }
