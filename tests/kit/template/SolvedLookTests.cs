/*
 * Checks that a look can be undone and done again when one image stands in both lists of a pair.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

public sealed class SolvedLookTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnUndoLeavesAnImageInBothListsOfAPairAsItWasBeforeTheLook()
    {
        var image = _stage.Add<Image>(100, 100, 80, 80);
        // Disarm and Vanish win over Arm and Appear, leaving the image untappable at alpha 0; the
        // reverse must bring back true and 1.
        var look = new SolvedLook { Arm = [image], Disarm = [image], Appear = [image], Vanish = [image] };

        look.Restore();
        var done = (image.RaycastTarget, image.Color.A);
        look.Reversed().Restore();
        var undone = (image.RaycastTarget, image.Color.A);
        look.Reversed().Reversed().Restore();

        Assert.Equal((false, 0f), done);
        Assert.Equal((true, 1f), undone);
        Assert.Equal(done, (image.RaycastTarget, image.Color.A));
    }
}
