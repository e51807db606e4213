/*
 * Builds a scene of 200 groups and yields two figures from it: bytes allocated per step at rest,
 * then stepping speed with the groups in motion. The order matters, as the tweens started for the
 * second would spoil the first. Only the allocation run captures frames; the speed run steps the
 * world alone.
 */
namespace Velmora.Bench;

/// <summary>The engine alone, in a scene of 2,000 nodes of which every tenth is on the move.</summary>
internal static class Crowd
{
    private const int Groups = 200;
    private const int NodesPerGroup = 10;
    private const float Seconds = 60;

    public static IEnumerable<Figure> Measure()
    {
        using var folder = new DataFolder();
        using var world = new World(new Host { DataFolder = folder.Path });
        using var renderer = new Renderer();
        var screen = new Node("screen");
        screen.AddComponent<Canvas>();
        var groups = Enumerable.Range(0, Groups).Select(_ => AddGroup(screen)).ToList();

        yield return new Figure("allocated in an unchanged step", BytesPerStep(world, renderer) / Figure.Kilobyte, 0.5, "KB");

        // Each tween lasts as long as the run, so the groups stay in motion throughout. A run of
        // 60 seconds done in 0.3 gives a speed of 200.
        groups.ForEach(group => group.TweenLocalMove(Screen.Size, Seconds));
        var clock = Stopwatch.StartNew();
        world.Run(Seconds);
        var speed = Seconds / clock.Elapsed.TotalSeconds;
        yield return new Figure("stepping 2,000 nodes, against real time", speed, 200, "x") { MoreIsBetter = true };
    }

    private static Node AddGroup(Node screen)
    {
        var group = AddPicture(screen);
        group.AddComponent<Button>();
        AddChild(group).AddComponent<Text>().Value = "A label";
        // The label is already a child, so 8 pictures follow; with the group itself that makes 10
        // nodes.
        while (group.Children.Count < NodesPerGroup - 1)
        {
            AddPicture(group);
        }

        return group;
    }

    private static Node AddPicture(Node parent) => AddChild(parent).AddComponent<Image>().Node;

    private static Node AddChild(Node parent)
    {
        var child = new Node("part");
        child.SetParent(parent, keepPlace: false);
        return child;
    }

    private static double BytesPerStep(World world, Renderer renderer)
    {
        // The first second lays the texts out and sizes the lists.
        RunASecond(world, renderer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunASecond(world, renderer);
        // Divides one second's bytes by its number of steps; only this thread's allocations count.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Time.StepRate;
    }

    private static void RunASecond(World world, Renderer renderer)
    {
        for (var step = 0; step < Time.StepRate; step++)
        {
            world.Step();
            renderer.Capture(world);
        }
    }
}
