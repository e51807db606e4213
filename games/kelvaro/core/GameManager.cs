namespace kelvaro;

/// <summary>The root of the game, on the node that the starter makes; the game's managers live beside it.</summary>
public sealed class GameManager : Component
{
    public const string RootName = "KelvaroGameManager";

    public static GameManager Instance => Hosted<GameManager>.Existing!;

    public static bool IsRunning => Hosted<GameManager>.Existing != null;

    /// <summary>Builds the managers in the order in which they need each other: the language is a saved setting.</summary>
    public void Init()
    {
        GameDataManager.Instance.Init();
        CoroutineManager.Instance.Init();
        LanguageManager.Instance.Init();
        SoundManager.Instance.Init();
    }

    /// <summary>Sets the game's speed, and the pitch of its sounds with it.</summary>
    public void GameTimeScale(float scale)
    {
        Time.Scale = scale;
        SoundManager.Instance.SetPitch(scale);
    }

    protected override void OnCreate() => Hosted<GameManager>.Adopt(this);
}
