namespace V_SDK;

/// <summary>The way into Android's Java layer. Every call blocks the main thread until Java returns.</summary>
public interface IJavaBridge
{
    IJavaObject CurrentActivity { get; }

    /// <summary>A class, whose static methods can then be called.</summary>
    IJavaObject Class(string name);

    /// <summary>A new instance, made without arguments.</summary>
    IJavaObject New(string className);
}

public interface IJavaObject
{
    object? Call(string method, params object?[] arguments);
}
