/*
 * Runs single level scripts on a bare stage, without the walkthrough. The constructor loads level
 * 0's data, the tests save the keys a script looks at, build the few nodes it needs, and then tap,
 * enable or call it. Scripts that read their fields on being enabled are added to an inactive
 * node, which is activated only after the fields are set.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class LevelScriptTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the world exists by the time the
    /// mission data is loaded into it. Dispose goes the other way, stage first.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Stage _stage = new();

    public LevelScriptTests() => GameDataManager.GetMissionDatas(0);

    public void Dispose()
    {
        _stage.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(null, 3, 3)]
    [InlineData("2", 3, 3)]
    [InlineData("4", 2, 4)]
    [InlineData("3", 3, 3)]
    public void TheChapterTapRaisesTheCountAndNeverLowersIt(string? saved, int tapped, int expected)
    {
        // Null stands for a game with no chapter saved yet, which must also rise to the tapped
        // number. A saved 4 with a tap on 2 stays 4.
        if (saved != null)
        {
            GameDataManager.SaveMissionData("Chapter", saved);
        }

        var gate = _stage.Add<Image>(0, 0, 100, 100);
        gate.Node.AddComponent<ComponentSetChapter>().m_ChapterIndex = tapped;

        _stage.Tap(50, 50);

        Assert.Equal(expected, GameDataManager.ChapterIndex);
    }

    /// <summary>
    /// The rows add one key at a time: nothing done leaves the held phone hidden, FirstGetPhone
    /// shows it, PlayChat7 makes its play button transparent, and GetM3Phone takes the phone off
    /// the stone.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, 1f)]
    [InlineData(new[] { "FirstGetPhone" }, true, 1f)]
    [InlineData(new[] { "FirstGetPhone", "PlayChat7" }, true, 0f)]
    [InlineData(new[] { "FirstGetPhone", "PlayChat7", "GetM3Phone" }, false, 0f)]
    public void ThePhoneOnTheStoneShowsWhatWasDoneWithIt(string[] done, bool onTheStone, float playShown)
    {
        Array.ForEach(done, GameDataManager.SaveOperationData);
        var phone = _stage.Add<Image>(0, 0, 40, 40, name: "phone");
        // The node must be inactive while the script is added and wired, or it would be enabled
        // with its fields still empty.
        phone.Node.SetActive(false);
        var held = new Node("held");
        held.SetParent(phone.Node, keepPlace: false);
        held.SetActive(false);
        var script = phone.Node.AddComponent<GetPhone>();
        script.Getphone = held.AddComponent<ClipPlayer>();
        script.Getphone.Clips.Add(new Clip { Name = "raised" });
        // The same node carries the clip player and serves as the mask, so its active state alone
        // tells whether the script brought the phone up.
        script.BlackMask = held;
        (script.video, script.LowPower, script.play) = (Child(held), Child(held), Child(held));

        phone.Node.SetActive(true);

        Assert.Equal(onTheStone, phone.Node.ActiveSelf);
        Assert.Equal(done.Length > 0, held.ActiveSelf);
        Assert.Equal(playShown, script.play.Alpha);
    }

    [Fact]
    public void AStoryTypesItselfOutOnlyTheFirstTimeAndItsCloseButtonFollowsEachCall()
    {
        var view = _stage.Add<Text>(0, 0, 400, 200, name: "story");
        var back = new Node("back", _stage.Root);
        var story = view.Node.AddComponent<PlayStory>();
        story.BtnBack = back;

        story.GoStory();
        // Captured before the second call overwrites it: no letter typed yet, the close button
        // shown, and the story already marked as played.
        var typing = (view.Value.Length, back.ActiveSelf, GameDataManager.GetOpreationData("PlayStory"));
        story.GoStory();
        // Hiding and showing the view again must not restart the typing or clear the finished
        // text.
        view.Node.SetActive(false);
        view.Node.SetActive(true);

        // Without the game's tables the id stands for its text.
        Assert.All(_stage.TakeErrors(), error => Assert.Contains("2027", error));
        Assert.Equal((0, true, true), typing);
        Assert.False(back.ActiveSelf);
        Assert.Equal("2027", view.Value);
    }

    [Fact]
    public void TheFadeFromBlackLeavesItsBlackOpaqueAndPutAwayForTheNextTime()
    {
        var black = _stage.Add<Image>(0, 0, 1136, 640, name: "black");
        black.Node.SetActive(false);
        var interlude = _stage.Add<Image>(0, 0, 10, 10).Node.AddComponent<InterludeAnim>();
        interlude.blackMask = black;

        interlude.PlayAnim();
        // One second in, the black must be visible and partly faded; after 2.5 seconds in all it
        // must be inactive with its alpha back at 1, or the next fade would start from a
        // transparent image.
        _stage.World.Run(1);
        var halfway = (black.Node.ActiveSelf, black.Alpha < 1);
        _stage.World.Run(1.5f);

        Assert.Equal((true, true), halfway);
        Assert.Equal((false, 1f, false), (black.Node.ActiveSelf, black.Alpha, interlude.isPlaying));
    }

    private Image Child(Node parent) => _stage.Add<Image>(0, 0, 10, 10, parent);
}
