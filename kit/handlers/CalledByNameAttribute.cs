namespace Velmora.Kit;

/// <summary>
/// Marks a scene script's method that click targets reach through <see cref="HandlerByName"/>. The content check asks that some
/// key of the scene's templates names it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CalledByNameAttribute : Attribute;
