/*
 * Checks four small helpers that do not depend on one another: number shortening, the store of
 * bought hints, the animation of a cleared piece and the rain effect. They share a bare TestWorld,
 * which a test moves forward with Run or restarts to see what was saved.
 */
using Game;

namespace Velmora.Tests.Launcher;

public sealed class ExtrasTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Digits beyond the second decimal are cut off: 83449 gives 83.44k, where rounding would give
    /// 83.45k. Below 1000 the number stays as it is, a negative one becomes 0, and one too large
    /// for the last suffix, S, gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1.00k")]
    [InlineData("83449", "83.44k")]
    [InlineData("24523452345235235", "24.52q")]
    [InlineData("123450000000000000000000000", "123.45S")]
    [InlineData("1234500000000000000000000000", "")]
    [InlineData("-5000", "0")]
    public void BigNumbersAreShortenedWithoutRounding(string digits, string expected) =>
        Assert.Equal(expected, L1Test.GetValue(digits));

    [Fact]
    public void BoughtHintsSurviveARestartAndAreBoughtOnce()
    {
        // The second "3_1" is refused with one error that names it. "13_1" checks that mission 3
        // is matched as a whole number and not as the end of a text.
        Array.ForEach(["3_1", "3_2", "13_1", "x_1", "3_1"], TipManager.AddUnLockTip);
        Assert.Contains("3_1", Assert.Single(_test.TakeErrors()));

        _test.Restart();
        // The restart drops what is in memory, so the hints found below come from storage.
        TipManager.Instance.Init(null);

        Assert.Equal(["3_1", "3_2"], TipManager.Instance.GetMissionAreadyBuyTips(3));
        // An id whose mission part is not a number is listed under mission 0.
        Assert.Equal(["x_1"], TipManager.Instance.GetMissionAreadyBuyTips(0));
    }

    [Fact]
    public void AClearedPieceLosesItsPictureWhenTheClipHasEnded()
    {
        var manager = new Node(nameof(AnimationManager)).AddComponent<AnimationManager>();
        manager.clearAnimation = new Clip { Name = "clear", MinLength = 0.5f };
        var piece = new Node("piece");
        var animator = piece.AddComponent<Animator>();
        // The animator must know the same clip that the manager plays on it.
        animator.Clips.Add(manager.clearAnimation);
        var picture = new Node("JewelPicture", piece);

        AnimationManager.Instance!.CallPlayCrashAnim(piece);
        // 0.4 seconds is within the clip's 0.5, so the picture must still be there; the next 0.2
        // seconds pass its end.
        _test.Run(0.4f);
        Assert.True(animator.IsPlaying && picture.IsAlive());

        _test.Run(0.2f);
        Assert.False(picture.IsAlive());
    }

    [Fact]
    public void RainFillsItsRectangleAndGrowsTowardTheBottom()
    {
        var rain = new Node("sky") { SizeDelta = new Vector2(200, 100) }.AddComponent<MakeRains>();
        rain.rainType1 = rain.rainType2 = new Node("drop");
        rain.generativeNum = 3;

        _test.Run(1);

        // Three drops a round make 180 after 60 rounds in one second.
        Assert.Equal(180, rain.Node.Children.Count);
        Assert.All(rain.Node.Children, drop =>
        {
            Assert.True(rain.Node.Rect.Contains(drop.LocalPosition));
            // The scale follows the height: 0.625 - 50 / 400 = 0.5 at y = 50, and 0.625 + 50 / 400
            // = 0.75 at y = -50.
            Assert.Equal(0.625f - (drop.LocalPosition.Y / 400), drop.LocalScale.X, tolerance: 0.001f);
        });
    }
}
