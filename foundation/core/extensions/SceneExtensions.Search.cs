/// <summary>Searches of the node tree.</summary>
public static partial class SceneExtensions
{
    /// <summary>Visits level by level, and gives the first result that is neither absent nor the failure value.</summary>
    public static TR? BFSVisit<TP, TR>(this Node root, Func<Node, TP, TR?> visit, TP para, TR? failReturnValue = default) =>
        FirstResult(BreadthFirst(root), node => visit(node, para), failReturnValue);

    /// <summary>The same, with each node's whole subtree before its next sibling.</summary>
    public static TR? DFSVisit<TP, TR>(this Node root, Func<Node, TP, TR?> visit, TP para, TR? failReturnValue = default) =>
        FirstResult(root.Subtree(), node => visit(node, para), failReturnValue);

    /// <summary>
    /// The root itself is tested first, then nearer levels before deeper ones, so the match closest
    /// to the root wins. Inactive nodes are not filtered out.
    /// </summary>
    public static Node? FindChild_ByName(this Node trans, string Name) =>
        BreadthFirst(trans).FirstOrDefault(node => node.Name == Name);

    public static Node? FindChild_ByTag(this Node trans, string tagName) =>
        BreadthFirst(trans).FirstOrDefault(node => node.Tag == tagName);

    /// <summary>Depth first, the parent itself included.</summary>
    public static Node? FindChildNodeByName(this Node parent, string childName) =>
        parent.Subtree().Find(node => node.Name == childName);

    /// <summary>Depth first, among the descendants only.</summary>
    public static Node? GetChildByName(this Node transform, string name, bool recursive = true, bool includeInactive = true) =>
        transform.Subtree(includeInactive).Skip(1)
            .FirstOrDefault(node => node.Name == name && (recursive || node.Parent == transform));

    /// <summary>
    /// The flag governs both reports: a missing node and a node without the component. With false,
    /// either case quietly gives null.
    /// </summary>
    public static T? FindComponent<T>(this Node trans, string name, bool reportError = true)
        where T : class
    {
        Node? node = trans.Find(name);
        if (node == null && reportError)
        {
            Journal.Error("Transform is null, name = " + name);
        }

        return reportError ? ExpectComponent<T>(node) : node?.GetComponent<T>();
    }

    /// <summary>
    /// A missing node gives null without a log, since ExpectComponent reports only a missing
    /// component. FindComponent_DFS logs both cases.
    /// </summary>
    public static T? FindComponent_BFS<T>(this Node trans, string childName)
        where T : class => ExpectComponent<T>(trans.FindChild_ByName(childName));

    public static T? FindComponent_DFS<T>(this Node trans, string childName)
        where T : class
    {
        // Depth first, so a deeper match in an earlier branch wins over a shallower one in a later
        // branch.
        Node? node = trans.FindChildNodeByName(childName);
        if (node == null)
        {
            Journal.Error($"cann't find child transform {childName} in {trans.Name}");
        }

        return ExpectComponent<T>(node);
    }

    public static T[] FindComponentsInChildren<T>(this Node transform, bool recursive = true, bool includeInactive = true)
        where T : class
    {
        if (!recursive)
        {
            return [.. transform.GetComponentsInChildren<T>(includeInactive)];
        }

        List<T> found = [];
        transform.GetChildren(includeInactive, found);
        return [.. found];
    }

    /// <summary>Appends the subtree's components, each node's descendants before the node itself.</summary>
    public static void GetChildren<T>(this Node t, bool includeInactive, List<T> list)
        where T : class
    {
        // An inactive node is skipped together with its whole subtree, even if nodes below it are
        // switched on. This holds for the starting node too.
        if (!includeInactive && !t.ActiveSelf)
        {
            return;
        }

        // Children are handled before the node's own components are added. For A with children B
        // and D, and C under B, the order is C, B, D, A.
        foreach (Node child in t.Children)
        {
            child.GetChildren(includeInactive, list);
        }

        list.AddRange(t.GetComponents<T>());
    }

    /// <summary>
    /// Gives a single component despite the plural name, and null for a null node.
    /// </summary>
    public static T? GetComponentsInParent<T>(this Node? transform)
        where T : class => transform?.GetComponentInParent<T>();

    private static T? ExpectComponent<T>(Node? node)
        where T : class
    {
        T? component = node?.GetComponent<T>();
        // A null node is passed over silently, because reporting it is left to the caller.
        if (node != null && component == null)
        {
            Journal.Error("Component is null, type = " + typeof(T).Name);
        }

        return component;
    }

    /// <summary>
    /// Select is lazy, so no node is visited after the first accepted result. For value types the
    /// null test always passes and the comparison with the failure value does the filtering:
    /// results 0, 0, 5 with failure 0 give 5, and if all are 0 the failure value is returned.
    /// </summary>
    private static TR? FirstResult<TR>(IEnumerable<Node> nodes, Func<Node, TR?> visit, TR? failure) =>
        nodes.Select(visit).FirstOrDefault(result => result != null && !result.Equals(failure), failure);

    private static IEnumerable<Node> BreadthFirst(Node root)
    {
        var queue = new Queue<Node>([root]);
        while (queue.TryDequeue(out Node? node))
        {
            yield return node;
            // This runs when the caller asks for the next node, so children are read after their
            // parent has been visited.
            foreach (Node child in node.Children)
            {
                queue.Enqueue(child);
            }
        }
    }
}
