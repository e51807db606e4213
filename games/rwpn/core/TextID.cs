namespace RWPN;

/// <summary>The texts that this game's own windows ask for by number.</summary>
public static class TextID
{
    public const int Appraise = 300;
    public const int TrappedTitle = 301;
    public const int Watch = 302;
    public const int Trapped = 308;
    public const int ConfirmUseTip = 309;
    public const int FreeTip = 310;
    public const int FullTip = 311;
    public const int Congratulations = 400;
    public const int OverMission = 401;
    public const int SettingTitle = 1205;
    public const int SoundTitle = 1206;
    public const int BtnYes = 1213;
    public const int AdRewardGold = 1215;
    public const int AdEnough = 1216;
    public const int AdNotReady = 1217;
    public const int ConnectionFailedContent = 1218;
    public const int CongratulationContent = 1219;
    public const int UseGoldContent = 1220;
    public const int BtnLook = 1223;
    public const int RewardGold = 1224;
    public const int SkipContent = 1225;
    public const int CommentsGetGold = 1226;
}
