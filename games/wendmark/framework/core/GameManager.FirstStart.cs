namespace Wendmark;

// The server's time, and what the very first start stores with it.
public sealed partial class GameManager
{
    /// <summary>Whether a usable server time has arrived since the game was entered.</summary>
    public bool IsGameManagerInit { get; private set; }

    /// <summary>
    /// Takes the server's answer, in seconds since 1970; 0 is no answer. A first start also switches the sound on, unless
    /// the player's choice was kept through a wiped save.
    /// </summary>
    public void ServerBackInfo(long seconds)
    {
        if (seconds == 0)
        {
            return;
        }

        GameDataManager.ServerTime = seconds;
        if (!GameDataManager.GetSetttingData("SaveInstallTime", false))
        {
            GameDataManager.SaveSetting("InstallTime", $"{seconds}");
            GameDataManager.SaveSetting("SaveInstallTime", "1");
            if (GameDataManager.GetSetttingData("OpenSound", "") == "")
            {
                GameDataManager.IsOpenSound = true;
            }

            GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
            GameDataManager.IsShowAd = true;
        }

        IsGameManagerInit = true;
    }
}
