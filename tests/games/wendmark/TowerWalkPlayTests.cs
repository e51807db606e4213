using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The night walk played by pointer from the developer window's start of its part.</summary>
public sealed class TowerWalkPlayTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheWalkPlaysFromThePartsStart()
    {
        ToPartStart();

        _play.PlayChapter("tower-walk");

        Assert.True(GameDataManager.GetOpreationData("SaveDot1"));
    }

    private void ToPartStart()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ wait: reach {Title}/test-area }}, {{ tap: {Title}/test-area, times: 101, quick: true }}, {{ tap: WindowTest/part-4-2 }}]");
        _play.Do($"[{{ tap: {Title}/start }}]");
    }
}
