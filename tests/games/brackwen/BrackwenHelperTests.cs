using Scrpts.Game01;
using Velmora.Kit;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The small helpers that templates put on nodes.</summary>
public sealed class BrackwenHelperTests
{
    [Theory]
    [InlineData(CursorDirection.Down, 0, -10)]
    [InlineData(CursorDirection.Right, 10, 0)]
    [InlineData(CursorDirection.LeftDown, -10, -10)]
    public void AnArrowNudgesTenUnitsItsWayAsDrawnAndOnlyWhileShown(CursorDirection direction, float x, float y)
    {
        using var stage = new Stage();
        var arrow = new Node("arrow", stage.Root, active: false);
        arrow.AddComponent<ComponentCursorMove>().m_Direction = direction;

        arrow.SetActive(true);
        stage.World.Run(0.5f);
        arrow.SetActive(false);
        stage.World.Run(0.4f);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), arrow.AnchoredPosition), 0, 1);
        Assert.Equal(0, arrow.Rotation);
    }
}
