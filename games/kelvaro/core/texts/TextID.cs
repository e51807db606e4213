namespace kelvaro;

/// <summary>The interface texts that code and templates name; the table's key is the number.</summary>
public enum TextID
{
    BtnStart = 100,
    Levels = 102,
    BackToStartConfirm = 106,
    Appraise = 107,
    Yes = 108,
    Cancel = 109,
    TrappedTitle = 110,
    TrappedContent = 114,
    ConfirmUseTip = 115,
    BtnFreeTip = 116,
    BtnFullTip = 117,
    CongratulationsTitle = 118,
    CongratulationsContent = 119,
    AdLimited = 122,
    NoAd = 123,
    WaitAd = 124,
    AdReady = 125,
    RewardGold = 126,
    BtnSkipPuzzles = 127,
    IsSkipPuzzles = 128,
    GoldNotEnough = 129,
    BtnWatchAd = 130,
    Language = 132,
    Setting = 133,
    BackToStart = 134,
    BtnFreeGold = 135,
    BtnGetGold = 136,
    BtnRetry = 137,
    UnLockTitle = 138,
    BtnApprise = 139,
    ConnectionFailTitle = 140,
    ConnectionFialContent = 141,
    MainRoom = 200,
    ForeGround = 201,
    SideGround = 202,
    ClanHall = 203,
    MainHall = 204,
    PaintingRoom = 205,
}

/// <summary>The pictures that carry words, by their row in the table of picture texts.</summary>
public enum SpriteTextId
{
    Start,
    Extra,
    Ch1,
    Ch2,
    Ch3,
    Ch4,
    Ch5,
    Ch6,
    Meet,
    Book,
}
