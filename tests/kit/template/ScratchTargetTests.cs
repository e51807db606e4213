/*
 * Checks that letting go of a scratch target after its item was deselected ends the stroke without
 * completing it. The test presses with the shovel selected, clears the selection, releases, and
 * compares the count of erased pixels before and after a further move.
 */
using SkiaSharp;
using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

public sealed class ScratchTargetTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AReleaseWithoutTheItemEndsTheStrokeAndCompletesNothing()
    {
        var picture = _stage.Add<Image>(400, 200, 200, 200, name: "crust");
        picture.Sprite = Stage.Picture(40, 40, (_, _) => SKColors.White);
        var target = picture.Node.AddComponent<Scratch>();
        (target.m_OperationName, target.m_NeedSelectItemName, target.m_BrushScale) = ("crust", "shovel", 8);
        target.Init();

        _game.Selected = "shovel";
        _stage.Press(420, 220);
        var working = picture.Material.GetTexture(Material.Picture)!;
        _game.Selected = "";
        _stage.Release();
        var left = Erased(working);
        // This point is still inside the picture, which spans 400 to 600 by 200 to 400, so a
        // stroke that went on would erase more pixels.
        _stage.Move(580, 380);
        _stage.World.Step();

        Assert.Equal(left, Erased(working));
        Assert.False(target.IsDone);
    }

    /// <summary>
    /// Counts pixels with an alpha of exactly 0. The index runs row by row: at a width of 40, index
    /// 85 is x 5, y 2.
    /// </summary>
    private static int Erased(Texture texture) =>
        Enumerable.Range(0, texture.Width * texture.Height).Count(index => texture.GetPixel(index % texture.Width, index / texture.Width).A == 0);

    private sealed class Scratch : ScratchTarget;
}
