/// <summary>Marks a static method that native code calls directly, with the delegate type of the call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NativeEntryAttribute(Type delegateType) : Attribute
{
    public Type DelegateType { get; } = delegateType;
}
