/*
 * Declares a component that adds no members to its base.
 */
namespace Zephrin.Engine;

public class LensFlare : Component { }
