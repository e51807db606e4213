using System.Reflection;

namespace Velmora.Engine;

/// <summary>A method that a template bound to an event. Without an argument of its own it is given the event's value.</summary>
public sealed record BoundCall(WorldObject Target, MethodInfo Method, object? Argument = null)
{
    internal void Invoke(object? eventValue)
    {
        if (Target.IsAlive())
        {
            object?[] arguments = Method.GetParameters().Length == 0 ? [] : [Argument ?? eventValue];
            Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
