using kelvaro;
using Velmora.Tools;

namespace Velmora.Tests.KelvaroGame;

/// <summary>
/// Every tap area of a scene or close-up answers over most of itself, along the whole route: one that lies over another
/// takes the taps meant for the thing drawn below.
/// </summary>
public sealed class TapAreaTests
{
    private const int PointsAcross = 9;
    private const int FramesBetweenLooks = 15;

    /// <summary>Of its points, at most this share may answer something else of the scene.</summary>
    private const float MostTaken = 0.25f;

    /// <summary>A tap area this large, as a share of the screen, is a backdrop that things lie on by design.</summary>
    private const float BackdropShare = 0.4f;

    private const float Faintest = 0.2f;

    /// <summary>How far a part may stand out of its whole, as hand-placed boxes do.</summary>
    private const float Slack = 6;

    /// <summary>A pixel this opaque is part of what a picture shows.</summary>
    private const float Solid = 0.5f;

    [Fact]
    public void NoTapAreaOfTheRouteLiesOverAnotherThing()
    {
        using var play = new TestPlay("kelvaro").Start();
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var frame = 0;
        HashSet<string> last = [];
        play.Sitting.Advance = world =>
        {
            world.Step();
            if (++frame % FramesBetweenLooks == 0)
            {
                // Only what stays so from one look to the next: a piece dragged or tweened across passes by.
                var now = Overlaps().ToHashSet();
                found.UnionWith(now.Intersect(last));
                last = now;
            }
        };
        var route = Walkthrough.Of("kelvaro").Routes.Single(route => route.Name == "main");
        foreach (var beat in route.Beats)
        {
            play.Sitting.Play(beat, mustBeNew: false);
        }

        Assert.Empty(found);
    }

    private static IEnumerable<string> Overlaps()
    {
        if (UIRoot.Instance is not { } root || MissionManager.Instance.m_MissionNow is not { } scene)
        {
            yield break;
        }

        // A close-up or a panel lies over its scene by design, so only the top one is judged while one is open.
        var pops = MissionManager.Instance.OpenedPops;
        var panels = scene.Node.GetComponentsInChildren<PanelBase>().Where(panel => panel.Node != scene.Node).ToList();
        var judged = pops.Count > 0 ? pops[^1].Node : panels.Count > 0 ? panels[^1].Node : scene.Node;
        var receivers = Receivers(judged).Distinct().ToList();
        foreach (var receiver in receivers)
        {
            var area = Sight.VisibleBounds(receiver);
            if (area.IsEmpty || area.Width * area.Height >= BackdropShare * Screen.Bounds.Width * Screen.Bounds.Height)
            {
                continue;
            }

            var takers = new Dictionary<Node, int>();
            for (var i = 0; i < PointsAcross * PointsAcross; i++)
            {
                var point = area.Min + (new Vector2((i % PointsAcross) + 0.5f, (i / PointsAcross) + 0.5f) / PointsAcross * area.Size);
                if (Sight.Receiver(Sight.Top(point)) is { } taker && taker != receiver && receivers.Contains(taker)
                    && NextBelow(point, taker) == receiver && IsDrawnAt(receiver, point) != false && IsDrawnAt(taker, point) != true)
                {
                    takers[taker] = takers.GetValueOrDefault(taker) + 1;
                }
            }

            // A part that lies on its whole (a drawer in a desk, the board on a paper) is tapped where it is drawn.
            foreach (var (taker, count) in takers.Where(pair => pair.Value > MostTaken * PointsAcross * PointsAcross && !IsPartOf(pair.Key, area) && !IsSameHeap(pair.Key, receiver)))
            {
                yield return $"{scene.m_MissionName}: {Named(receiver)} under {Named(taker)}";
            }
        }
    }

    // Pieces of a heap made from one template (wet leaves to sweep) each answer the same, whichever a tap takes.
    private static bool IsSameHeap(Node taker, Node receiver) =>
        taker.Parent == receiver.Parent && taker.Name.EndsWith("(Clone)", StringComparison.Ordinal)
        && receiver.Name.EndsWith("(Clone)", StringComparison.Ordinal)
        && taker.Components.Select(component => component.GetType()).SequenceEqual(receiver.Components.Select(component => component.GetType()));

    private static bool IsPartOf(Node taker, Rect whole)
    {
        var part = Sight.VisibleBounds(taker);
        return part.X >= whole.X - Slack && part.Y >= whole.Y - Slack
            && part.X + part.Width <= whole.X + whole.Width + Slack && part.Y + part.Height <= whole.Y + whole.Height + Slack;
    }

    // What would answer the tap without the taker: something in between (a cover, a lid) holds both back by design.
    private static Node? NextBelow(Vector2 point, Node taker) =>
        HitTest.All(point).Select(Sight.Receiver).SkipWhile(hit => hit == taker).FirstOrDefault();

    /// <summary>Whether a picture of the thing shows at the point; unknown for a tap area with no picture of its own.</summary>
    private static bool? IsDrawnAt(Node thing, Vector2 point)
    {
        var pictures = thing.GetComponentsInChildren<Image>()
            .Where(image => image.Enabled && image.ShownSprite is { Texture: not null } && image.Alpha >= Faintest && Sight.CanSee(image.Node)
                && Sight.Receiver(image.Node) == thing)
            .ToList();
        if (pictures.Count == 0)
        {
            return null;
        }

        return pictures.Any(image =>
        {
            var local = image.Node.ToLocal(point);
            if (!image.Node.Rect.Contains(local))
            {
                return false;
            }

            var texture = image.ShownSprite!.Texture!;
            var pixel = (local - image.Node.Rect.Min) / image.Node.Size * texture.Size;
            return texture.GetPixel((int)pixel.X, (int)pixel.Y).A >= Solid;
        });
    }

    private static string Named(Node node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;

    private static string Scene() => MissionManager.Instance.m_MissionNow?.m_MissionName.ToString() ?? "-";

    private static IEnumerable<Node> Receivers(Node panel) =>
        panel.GetComponentsInChildren<Graphic>()
            .Where(graphic => graphic.RaycastTarget && graphic.Enabled && Sight.CanSee(graphic.Node))
            .Select(graphic => Sight.Receiver(graphic.Node))
            .OfType<Node>()
            .Where(node => node.Components.Any(component => component is IPointerHandler and not ScrollView));
}
