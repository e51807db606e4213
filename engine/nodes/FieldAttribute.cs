namespace Velmora.Engine;

/// <summary>Makes a property or a private field template data, as public fields are by themselves.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FieldAttribute : Attribute;

/// <summary>Marks a public field as working state, which templates do not set and copies do not take over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
