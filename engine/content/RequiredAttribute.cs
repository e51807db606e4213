namespace Velmora.Engine;

/// <summary>The content check refuses a template or a table row that leaves this field unset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute;
