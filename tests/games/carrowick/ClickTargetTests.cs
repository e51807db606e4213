/*
 * Puts the kinds of click target through one shared story: refused without the needed item, used
 * with it, cut off by a restart, and found done afterwards. The Kinds table holds what differs
 * between them, and the test looks its row up by name. Bench.Target supplies the trade of towel
 * for pen that the counts check.
 */
using Carrowick;
using Velmora.Kit;

namespace Velmora.Tests.CarrowickGame;

public class ClickTargetTests
{
    private const string Tap = "{ tap: target }";

    /// <summary>
    /// Use is the script that works the target once the fuse is picked; Toggles marks kinds whose
    /// second use undoes the trade.
    /// </summary>
    private static readonly Dictionary<string, (Func<Bench, OperationBase> Build, string Use, bool Toggles)> Kinds = new()
    {
        ["item"] = (bench => bench.Target<OperationItem>(NeedFuse), Tap, false),
        ["toggle"] = (bench => bench.Target<OperationGetSet>(NeedFuse), Tap, true),
        ["chat"] = (bench => bench.Target<OperationChat>(WithChat), $"{Tap}, talk", false),
        ["animation"] = (bench => bench.Target<OperationAnimaion>(WithStep), Tap, true),
        ["eraser"] = (bench => bench.Target<OperationDrawEraser>(NeedFuse), "{ scratch: target }", false),
    };

    public static TheoryData<string> Names => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATargetNeedsItsItemTradesOnceAndIsRestored(string kind)
    {
        var (build, use, toggles) = Kinds[kind];
        using var play = Prison.Enter(holding: "Inlet_Towel Inlet_Fuse");
        var target = build(new Bench());

        play.Do($"[{Tap}]");
        Assert.False(target.IsDone);
        // The restart follows straight after the use, so the trade must already be saved.
        play.Do($"[{{ pick: Inlet_Fuse }}, {use}]").Restart().Resume();
        // The restarted game has no bench, so it is rebuilt under the same default name, which
        // leads to the saved state.
        build(new Bench());
        play.Do("[{ wait: reward }]");
        Assert.Equal((1, 0), (Prison.Count("Inlet_Pen"), Prison.Count("Inlet_Towel")));

        if (toggles)
        {
            // The fuse can be picked again because the trade deletes the towel alone.
            play.Do($"[{{ pick: Inlet_Fuse }}, {Tap}, {{ wait: not reward }}]");
            Assert.Equal((0, 1), (Prison.Count("Inlet_Pen"), Prison.Count("Inlet_Towel")));
        }
    }

    private static void NeedFuse(OperationBase target) => target.m_NeedSelectItemName = "Carrowick_Inlet_Fuse";

    private static void WithChat(OperationChat target)
    {
        NeedFuse(target);
        target.m_ChatID = "10302";
    }

    private static void WithStep(OperationAnimaion target)
    {
        NeedFuse(target);
        target.m_AnimInfos = [new AnimationInfo { m_Trans = target.Node, m_Value = new Vector3(-100, 0, 0) }];
    }
}
