namespace GRV;

/// <summary>The ids of the standard dialogs and buttons. A value's number is its id in the table.</summary>
public enum TextID
{
    Language = 100,
    SettingTitle = 101,
    TrapedTitle = 104,
    UseGoldContent = 105,
    AdRewardGold = 106,
    AdEnough = 107,
    AdNotReady = 108,
    SkipContent = 109,
    RewardGold = 110,
    GoldNotEnough = 111,
    ConnectionFailedTitle = 112,
    ConnectionFailedContent = 113,
    CongratulationTitle = 114,
    CongratulationContent = 115,
    ApriseContent = 118,
    LanguageTitle = 119,
    SoundTitle = 120,
    DeleteSaveContent = 122,
    TipTitle = 123,
    NoStorePage = 127,
    BtnYes = 202,
    BtnCancel = 203,
    BtnFreeGold = 205,
    BtnGetGold = 206,
    BtnWatchAd = 207,
    BtnSkip = 208,
    BtnAppraise = 209,
    BtnRestry = 210,
    BtnBackToStart = 211,
}

/// <summary>Pictures with words in them have no fixed ids.</summary>
public enum SpriteTextId;
