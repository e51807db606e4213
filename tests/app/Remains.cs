using System.Reflection;

namespace Velmora.Tests;

/// <summary>Follows every reference from a world, to find what a game has left behind in it, wherever that is kept.</summary>
internal static class Remains
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The ways to the game's living components and to its callbacks: listeners, timers and the ends of tweens. Its own saved
    /// data may stay, as long as that calls nothing that has been destroyed.
    /// </summary>
    public static IEnumerable<string> Of(Assembly game, World world)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { world, world.Host };
        var open = new Queue<(object Thing, string Way, bool InOwnData)>([(world, nameof(World), false)]);
        while (open.TryDequeue(out var next))
        {
            if (next.InOwnData ? CallsTheDead(next.Thing) : BelongsTo(game, next.Thing))
            {
                yield return $"{next.Way} holds {Describe(next.Thing)}";
                continue;
            }

            foreach (var (part, step) in Parts(next.Thing).Where(part => IsWorthFollowing(part.Value) && seen.Add(part.Value!)))
            {
                open.Enqueue((part!, next.Way + step, next.InOwnData || next.Thing.GetType().Assembly == game));
            }
        }
    }

    private static bool CallsTheDead(object thing) => thing is Delegate { Target: WorldObject { IsDestroyed: true } };

    private static string Describe(object thing) =>
        thing is Delegate call ? $"{call.Method.DeclaringType}.{call.Method.Name}" : $"{thing}";

    // A starter is the launcher's, and stays.
    private static bool BelongsTo(Assembly game, object thing) => thing switch
    {
        Component => thing.GetType().Assembly == game,
        Delegate { Method.DeclaringType: { } type } =>
            type.Assembly == game
            && !type.IsAssignableTo(typeof(Game.GameBase))
            && type.DeclaringType?.BaseType != typeof(Game.GameBase),
        _ => false,
    };

    private static bool IsWorthFollowing(object? thing) =>
        thing is not (null or string or MemberInfo or Task or Pointer or Velmora.Engine.Asset)
        && thing is not WorldObject { IsDestroyed: true }
        && thing.GetType() is { IsPrimitive: false, IsEnum: false };

    private static IEnumerable<(object? Value, string Step)> Parts(object thing) => thing switch
    {
        Delegate { HasSingleTarget: true } call => [(call.Target, "()")],
        Delegate calls => calls.GetInvocationList().Select(call => ((object?)call, "")),
        ICollection items => items.Cast<object?>().Select(item => (item, "[]")),
        _ => Fields(thing.GetType()).Select(field => (field.GetValue(thing), $".{field.Name}")),
    };

    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null || !(type.IsGenericType || Layers.All.Contains(type.Assembly))
            ? []
            : [.. type.GetFields(OwnFields), .. Fields(type.BaseType)];
}
