namespace Zephrin.Game;

/// <summary>
/// A reference that only some setups need, such as one kind of a behaviour, so the wiring check lets a scene leave it unset.
/// On a class, it names the inherited references that this class never reads.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = false)]
public sealed class MayBeUnsetAttribute(params string[] inherited) : Attribute
{
    public IReadOnlyList<string> Inherited => inherited;
}
