/*
 * Derives from Component and adds no members of its own.
 */
namespace Zephrin.Engine;

public class VideoPlayer : Component { }
