/*
 * Declares a component with an empty body and only inherited members.
 */
namespace Zephrin.Engine;

public class ParticleSystem : Component { }
