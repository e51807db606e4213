/*
 * Stands in for the whole Java side with one object: the activity, classes and new instances are
 * all this instance, so calls made through them land in the same Calls list.
 */
using V_SDK;

namespace Velmora.Tests.Foundation;

/// <summary>A Java side that notes its calls and gives set answers.</summary>
public sealed class FakeJava : IJavaBridge, IJavaObject
{
    public Dictionary<string, object> Answers { get; } = [];

    public List<string> Calls { get; } = [];

    public IJavaObject CurrentActivity => this;

    public IJavaObject Class(string name) => this;

    public IJavaObject New(string className) => this;

    public object? Call(string method, params object?[] arguments)
    {
        // Only string arguments are noted: a call of "show" with 5 and "a" becomes "show(a)". A
        // method without a set answer returns null.
        Calls.Add($"{method}({string.Join(';', arguments.OfType<string>())})");
        return Answers.GetValueOrDefault(method);
    }
}
