/*
 * Declares a component that holds no data and overrides nothing.
 */
namespace Zephrin.Engine;

public class LightningBolt : Component { }
