using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>A node or a component: something that belongs to a world and can be destroyed.</summary>
public abstract class WorldObject
{
    public bool IsDestroyed { get; private protected set; }

    public abstract World World { get; }

    /// <summary>Destroys this at the end of the step.</summary>
    public void Destroy() => World.LifeCycle.Doom(this);

    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether something is still there: a destroyed object reads as absent.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this WorldObject? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : WorldObject => thing.IsAlive() ? thing : null;
}
