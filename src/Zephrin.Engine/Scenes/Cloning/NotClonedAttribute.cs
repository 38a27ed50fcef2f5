namespace Zephrin.Engine;

/// <summary>Keeps a public field or property out of a clone, which then has the default.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
