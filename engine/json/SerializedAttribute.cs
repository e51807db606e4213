namespace Velmora.Engine;

/// <summary>Stores a field that is not public. <see cref="NonSerializedAttribute"/> does the opposite.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
