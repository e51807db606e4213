using System.Reflection;

namespace Velmora.Core;

public static class SceneSingletonCreator
{
    private const string DefaultRoot = "[SceneSingelton]";

    /// <summary>Adopts an active component of the type, or builds one where its attribute says.</summary>
    public static T CreateSceneSingleton<T>()
        where T : Component, ISingleton, new()
    {
        SceneSingletonAttribute place =
            typeof(T).GetCustomAttribute<SceneSingletonAttribute>() ?? new($"{DefaultRoot}/{typeof(T).Name}");
        T? existing = World.Current.Roots
            .Where(root => root.ActiveSelf)
            .SelectMany(root => root.GetComponentsInChildren<T>())
            .FirstOrDefault();
        T instance = existing ?? CreateComponentOnNode<T>(place.PathInHierarchy, place.DontDestroy);
        instance.OnSingletonInit();
        return instance;
    }

    public static T CreateComponentOnNode<T>(string? path, bool dontDestroy)
        where T : Component, new()
    {
        Node node = FindNode(path, build: true, dontDestroy)
            ?? new Node("Singleton of " + typeof(T).Name) { Persistent = dontDestroy };
        return node.AddComponent<T>();
    }

    /// <summary>Walks a path whose first part may lie anywhere in the scene, making the missing nodes if asked to.</summary>
    public static Node? FindNode(string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindNode(null, path.Split('/'), 0, build, dontDestroy);

    public static Node? FindNode(Node? current, string[] parts, int index, bool build, bool dontDestroy)
    {
        Node? node = current == null ? Node.FindActive(parts[index]) : current.Find(parts[index]);
        if (node == null && build)
        {
            node = new Node(parts[index], current) { Persistent = dontDestroy && index == 0 };
        }

        return node == null || index == parts.Length - 1 ? node : FindNode(node, parts, index + 1, build, dontDestroy);
    }
}
