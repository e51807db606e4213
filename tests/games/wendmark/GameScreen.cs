/*
 * Builds the least screen that the game's components need in a test. Lay loads settings and run
 * data first, fills in the root's controls, and only then calls Init on the root. Tests call it
 * before adding their own components with Add.
 */
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The game's bare screen on a stage: its root with every layer, a mission manager, and the main run loaded.</summary>
public static class GameScreen
{
    public static MissionManager Lay(Stage stage)
    {
        Game.DataManager.InitSettingData();
        GameDataManager.EnsureSettings();
        // Called for its effect of loading the run; the returned value is not needed.
        GameDataManager.GetMissionDatas(1);
        var root = FixtureRoot.Lay<UIRoot>(stage);
        (root.m_SkipImage, root.m_ResetImage, root.m_breakButton) = (Picture(stage, "skip"), Picture(stage, "reset"), Picture(stage, "break"));
        (root.m_SkipText, root.m_breakText) = (stage.Add<Text>(0, 0, 100, 40, name: "price"), stage.Add<Text>(0, 0, 100, 40, name: "label"));
        root.m_Guide = stage.Add<Image>(0, 0, 1136, 640, name: "guide").Node.AddComponent<Guide>();
        root.m_Guide.m_FingerTrans = Picture(stage, "finger").Node;
        root.m_Guide.m_text = stage.Add<Text>(0, 0, 100, 40, root.m_Guide.Node, "title");
        root.m_fingerHint = Add<FingerHint>(stage, "idle-finger");
        root.m_fingerHint.fingerImage = Picture(stage, "hand");
        root.Init();
        var missions = stage.Root.AddComponent<MissionManager>();
        // Makes this manager the hosted instance, so code that asks for the shared MissionManager
        // gets the one on the stage.
        Hosted<MissionManager>.Adopt(missions);
        return missions;
    }

    /// <summary>
    /// Puts the component on a 100 by 100 picture's node, which gives it an Image beside it.
    /// </summary>
    public static T Add<T>(Stage stage, string name, Node? parent = null)
        where T : Component, new() => stage.Add<Image>(0, 0, 100, 100, parent, name).Node.AddComponent<T>();

    private static Image Picture(Stage stage, string name) => stage.Add<Image>(0, 0, 100, 100, name: name);
}
