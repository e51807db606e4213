/*
 * Builds small scenes and pop-ups by hand on a bare stage and opens them against a fixture game,
 * without playing the real one. The fixture game holds the saved progress that the objects read
 * and a log of what they ask for, such as a chat. Progress is therefore saved before Init or Open,
 * and the log or the nodes are read afterwards.
 */
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class SceneBaseTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    public SceneBaseTests() => GameScreen.Lay(_stage);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASceneSetsUpEverythingUnderItOnceAndOpensItsMainPanelOnTheFirstVisitOnly()
    {
        var scene = GameScreen.Add<MissionBase>(_stage, "WMPolice");
        // One panel is entered in m_Panels and the other is just a child of the scene. Both must
        // end up initialised, and the unlisted one must become the main panel.
        var listed = GameScreen.Add<PanelBase>(_stage, "ListedMainPanel", scene.Node);
        var found = GameScreen.Add<PanelBase>(_stage, "DeskMainPanel", scene.Node);
        var drawer = GameScreen.Add<PopBase>(_stage, "drawer", found.Node);
        var target = TargetFixture.Make<OperationItem>(_stage, "lamp");
        target.Node.SetParent(drawer.Node, keepPlace: true);
        target.Node.SetActive(false);
        // Saved as done before Init, so the lamp must show its picture at full alpha although it
        // sits inactive inside a drawer.
        _game.SaveMissionData(TargetFixture.Key, 1);
        scene.m_Panels = [listed];
        listed.Node.SetActive(false);
        found.Node.SetActive(false);

        scene.Init(MissionName.WMPolice);
        scene.Open();
        scene.Close();
        // Hidden by hand, so that finding it still hidden after the second Open proves the later
        // visit left it alone.
        found.Node.SetActive(false);
        scene.Open();

        Assert.True(listed.isInit && found.isInit && target.isInit);
        Assert.Equal(found, scene.m_MainPanel);
        Assert.False(found.Node.ActiveSelf);
        Assert.Equal(1f, target.m_ShowImages[0].Alpha);
        Assert.True(GameDataManager.GetOpreationData("WMOpenWMPolice"));
    }

    /// <summary>
    /// With the step open the first paragraph is said. Once "met" is saved the second takes its
    /// place, and an empty second means no chat.
    /// </summary>
    [Theory]
    [InlineData("", "", "chat first")]
    [InlineData("met", "", "")]
    [InlineData("met", "second", "chat second")]
    public void APlotPopUpsParagraphChangesOnceItsStepIsDone(string done, string second, string chat)
    {
        var pop = GameScreen.Add<BagPopBasePlot>(_stage, "letter");
        (pop.m_OpenChatId, pop.m_OpenChatId2, pop.m_OpenCompleteName) = ("first", second, "met");
        if (done != "")
        {
            _game.SaveOperationData(done);
        }

        // Empties the log of set-up entries, so that what is compared below comes from Open.
        _game.TakeLog();

        pop.Open();

        Assert.Equal(chat, string.Join(", ", _game.Log.Where(entry => entry.StartsWith("chat", StringComparison.Ordinal))));
    }
}
