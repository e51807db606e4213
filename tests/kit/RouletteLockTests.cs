/*
 * Turns two variants of the rotary dial with hand-made drag events, one release for each number,
 * and then compares the texts, the face and the reset trigger. The first turn of 32 enters 1 in
 * each case, and the second turn varies.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit;

/// <summary>The rotary dial, as each game that offers it keeps it: one stops on the right code, one fills its row on.</summary>
public sealed class RouletteLockTests
{
    /// <summary>
    /// A second turn of 64 completes 12: the first dial keeps it and stops taking input, the other
    /// empties its row and goes on. With 96 the code is wrong and the row is emptied, while 10 and
    /// 340 enter nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 64, "12", false, false)]
    [InlineData(false, 96, "", true, true)]
    [InlineData(false, 10, "1", true, true)]
    [InlineData(true, 64, "", true, false)]
    [InlineData(true, 10, "1", true, true)]
    [InlineData(true, 340, "1", true, true)]
    public void TheDialReadsANumberAtEachRelease(bool fillsOn, float secondTurn, string shown, bool takesMore, bool resets)
    {
        using var stage = new Stage();
        var face = stage.Add<Image>(0, 0, 600, 600);
        RouletteLock dial = fillsOn ? face.Node.AddComponent<kelvaro.RouletteBase>() : face.Node.AddComponent<RWPN.RouletteBase>();
        dial.m_CorrectKey = "12";
        dial.m_ResetTrigger = stage.Add<Image>(700, 0, 50, 50);
        dial.m_Texts = [stage.Add<Text>(700, 100, 50, 50), stage.Add<Text>(760, 100, 50, 50)];

        foreach (var turn in new[] { 32, secondTurn })
        {
            dial.OnDrag(new PointerEvent { Delta = new Vector2(turn, 0) });
            dial.OnEndDrag(new PointerEvent());
            // Gives the face time to turn back to 0 before the next drag.
            stage.World.Run(1.5f);
        }

        Assert.Equal(shown, string.Concat(dial.m_Texts.Select(slot => slot.Value)));
        Assert.Equal(takesMore, face.RaycastTarget);
        Assert.Equal(resets, dial.m_ResetTrigger.RaycastTarget);
        Assert.Equal(0, face.Node.Rotation, tolerance: 0.01f);
    }
}
