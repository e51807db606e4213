namespace Velmora.Tools;

/// <summary>Gets the hand to a named node: waits for it, taps through dialogue, and scrolls it into view.</summary>
public sealed class Aim(Hand hand, Walkthrough walkthrough, Action look)
{
    public const float Patience = 20;

    private const float Glance = 0.1f;
    private const float SteadyWithin = 6;
    private const float ScrollSeconds = 0.3f;
    private const float LongestScroll = 0.6f;
    private const int LongestDialogue = 400;

    /// <summary>While set, how long a target or a dialogue is waited for: a player looking around for the way back.</summary>
    public float? Glimpse { get; set; }

    /// <summary>Where to put the pointer for this node.</summary>
    public Vector2 At(string path, bool quick = false)
    {
        Vector2? point = null;
        Await(Found, Glimpse ?? Patience, quick);
        return point
            ?? throw new WalkException(
                NodePath.Find(path) is [var node, ..] ? Sight.Explain(node) : $"no active node is '{path}'");

        bool Found()
        {
            point = quick ? Point(path) : SteadyPoint(path);
            if (point == null)
            {
                ScrollToward(path);
            }

            return point != null;
        }
    }

    /// <summary>Waits for a condition. Time spent reading a dialogue does not count.</summary>
    public bool Await(Func<bool> condition, float seconds, bool quick = false)
    {
        var pause = quick ? Time.UnscaledDelta : Glance;
        for (var waited = 0f; !condition(); waited += pause)
        {
            if (waited > seconds)
            {
                return false;
            }

            if (!AdvanceDialogue())
            {
                hand.Wait(pause);
            }
        }

        return true;
    }

    /// <summary>Taps through the open dialogue and those that follow it, up to a choice.</summary>
    public void FinishDialogue()
    {
        for (var taps = 0; AdvanceDialogue(); taps++)
        {
            if (taps > LongestDialogue)
            {
                throw new WalkException("the dialogue does not end");
            }
        }
    }

    public void Talk()
    {
        if (!hand.WaitUntil(() => IsAsking || DialoguePoint() != null, Glimpse ?? Patience))
        {
            throw new WalkException("no dialogue begins");
        }

        FinishDialogue();
    }

    private bool IsAsking => walkthrough.DialogueChoice is { } choice && Conditions.Hold(choice);

    private static Vector2? Point(string path) =>
        NodePath.Find(path).Select(Sight.PointToTap).FirstOrDefault(point => point != null);

    private Vector2? DialoguePoint() => walkthrough.DialogueNext is { } next && !IsAsking ? Point(next) : null;

    private bool AdvanceDialogue()
    {
        if (DialoguePoint() == null)
        {
            return false;
        }

        // The line is left to type itself out, so that all of it is proofread.
        hand.Settle();
        look();
        if (DialoguePoint() is { } point)
        {
            hand.Tap(point);
            hand.Settle();
        }

        return true;
    }

    private Vector2? SteadyPoint(string path)
    {
        if (Point(path) is not { } first)
        {
            return null;
        }

        hand.Wait(Time.UnscaledDelta);
        return Point(path) is { } second && Vector2.Distance(first, second) < SteadyWithin ? second : null;
    }

    private void ScrollToward(string path)
    {
        if (NodePath.Find(path).FirstOrDefault() is { } node
            && node.Parent?.GetComponentInParent<ScrollView>() is { Enabled: true } view
            && Sight.PointToTap(view.Node) is { } grip)
        {
            var window = Sight.VisibleBounds(view.Viewport ?? view.Node);
            var axes = new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
            var reach = window.Size * LongestScroll;
            var pull = Vector2.Clamp(window.Center - Sight.Center(node), -reach, reach) * axes;
            if (pull.Length() > 2 * Input.DragThreshold && DialoguePoint() == null)
            {
                hand.Drag(grip, [grip + pull], ScrollSeconds);
                hand.Wait(ScrollSeconds);
            }
        }
    }
}
