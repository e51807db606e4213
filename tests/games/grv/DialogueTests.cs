/*
 * Starts dialogues by paragraph id in a game resumed on day 2, reads them through by script, and
 * checks callbacks, saved marks and items. The callback given to Window_Chat runs as a paragraph
 * ends, and some tests note in it what was saved by then.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class DialogueTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("grv").Resume(2, "MainPanel", []);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AChainReportsEachAnswerAndSavesItsIdsOnlyAtTheClose()
    {
        var reports = new List<(ChatEndItem End, bool WasSaved)>();

        Window_Chat.StartChat("1012", end => reports.Add((end, DataMgr.IsDo("1012"))));
        _play.Do("[{ answer: 1 }, talk]");

        // Answer 1 leads from 1012 to 1015. At the first report 1012 is still unsaved; at the last
        // one it is stored.
        Assert.Equal([(new("1012", false, "L_1002", "1015"), false), (new("1015", true), true)], reports);
        Assert.True(DataMgr.IsDo("L_1002"));
        Assert.Null(Window_Chat.CanStart("1015"));
    }

    [Fact]
    public void ASpeakerListedTwiceIsNamedByItsLaterRow()
    {
        var speakers = new RoleData { roleData = [new() { ID = "widow", NameID = "A" }, new() { ID = "widow", NameID = "B" }] };
        speakers.Init();

        Assert.Equal("B", speakers.GetRoleById("widow")?.NameID);
        Assert.Null(speakers.GetRoleById("nobody"));
    }

    [Fact]
    public void ADialogueStartedAtTheCloseOfAnotherKeepsItsOwnCallback()
    {
        bool? secondWasRead = null;

        // T2 starts inside T1's closing callback; a result still null would mean that T1's close
        // had dropped T2's callback.
        Window_Chat.StartChat("T1", _ => Window_Chat.StartChat1("T2", () => secondWasRead = DataMgr.IsDo("T2")));
        _play.Do("[talk]");

        Assert.True(secondWasRead);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AnAnswerBringsItsOwnItemsOrNoneWhenTheListIsShort(int answer, bool isGiven)
    {
        var paragraph = GameDataManager.m_ChatParagraphDic["1012"];
        // Two answers but one item entry: answer 1 gives GRV_Pills, and answer 2, with no entry,
        // gives nothing yet still reaches 1015.
        paragraph.OverChoose = ["L_1002:1015", "L_1003:1015"];
        paragraph.ChooseGetSetItem = ["G_GRV_Pills"];

        Window_Chat.StartChat("1012");
        _play.Do($"[{{ answer: {answer} }}, talk]");

        Assert.True(DataMgr.IsDo("1015"));
        Assert.Equal(isGiven, GameDataManager.m_BagData.Contains("GRV_Pills"));
    }

    [Fact]
    public void AMissingParagraphEndsAtOnce()
    {
        ChatEndItem? report = null;

        Assert.Null(Window_Chat.StartChat("nowhere", end => report = end));

        Assert.Equal(new("nowhere", true), report);
        Assert.False(_play.Holds("Window_Chat"));
    }
}
