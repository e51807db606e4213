using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The pause cover and the rating prompt, which no scene opens, opened over the entrance and answered by pointer.</summary>
public sealed class QuietWindowTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public QuietWindowTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ThePauseCoverFillsTheScreenAndClosesByItsButton()
    {
        var pause = WindowManager.Instance.OpenWindow<Window_Pause>(WindowName.Window_Pause);
        Assert.Equal(UIRoot.Instance.m_FullScreenSize, pause.m_BgTrans.Size);
        Assert.True(_play.Holds("Window_Pause/=Paused"));

        _play.Do("[{ tap: Window_Pause/close }]");

        Assert.False(pause.Node.ActiveSelf);
        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
    }

    [Theory]
    [InlineData("rate")]
    [InlineData("cancel")]
    public void EitherAnswerToTheRatingPromptLeavesForTheBox(string answer)
    {
        WindowManager.Instance.OpenWindow<Window_Aprise>(WindowName.Window_Aprise);
        Assert.True(_play.Holds("Window_Aprise/=A rating helps"));

        _play.Do($"[{{ tap: Window_Aprise/{answer} }}, back-at-title]");
    }
}
