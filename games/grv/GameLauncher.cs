using V_SDK;

namespace GRV;

/// <summary>The starter. The game loads its own bundles, and talks with the launcher through events.</summary>
public sealed class GameLauncher : Game.GameBase
{
    /// <summary>The event that the game sends in place of "GameLoadOk" when a bundle cannot be read.</summary>
    public const string LoadFailed = "GameLoadFailed";

    private const float PastTheEnd = 2;

    public override string GameID => "GRV_Game";

    public override Game.GameName m_GameName => Game.GameName.GRV;

    public override string m_AbSize => "50";

    public override bool IsFinished => GameDataManager.LastMission >= GameDataManager.DayCount && GameDataManager.EndingSeen;

    public override SystemLanguage? Language => Languages.Spoken(GameDataManager.Language);

    protected override string RootName => "GRV_GameManager";

    public override void ResetProgress() => GameDataManager.RestartStory();

    public override void ShowStartWindow(Component host, Game.GameItemData item)
    {
        EventCenter.SetEvent(this, "GameLoadOk", _ => ShowTitle());
        EventCenter.SetEvent(this, LoadFailed, _ => Abandon());
        EventCenter.SetEvent(this, "GoInGame", _ => GoInGame());
        EventCenter.SetEvent(this, "GRV_StartGame", _ => Game.Window_Select.OpenWindow());
        base.ShowStartWindow(host, item);
    }

    public override void Play(Component host, Game.GameItemData item)
    {
        if (Game.GameManager.Instance.GameRootHave(RootName) != null)
        {
            EventCenter.SendEvent("GoInGame");
        }
        else
        {
            // It could not be loaded as the front end, so its card is another try.
            Game.GameManager.Instance.StartGame();
        }
    }

    public override void LoadAsset(string[] abNames)
    {
        Game.GameLoading.Instance.StartLoading(1);
        Game.GameLoading.Instance.ShowLoading(Game.GameLoading.BundlesLoaded);
        var root = Resources.Load<Template>(RootName)!.Instantiate(null);
        root.Name = RootName;
        PlaceRoot(root);
    }

    private static void ShowTitle()
    {
        Game.GameLoading.Instance.ShowLoading(PastTheEnd);
        Game.Window_Select.CloseWindow();
        EventCenter.SendEvent("GRV_ShowStartWindow");
    }

    private static void GoInGame()
    {
        EventCenter.SendEvent("StartGame");
        Game.Window_Select.CloseWindow();
    }
}
