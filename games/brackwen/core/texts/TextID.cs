/*
 * Lets code ask for a window text by name: LanguageManager.GetText turns the value's number into
 * digits and looks them up among the loaded rows. A number without a row logs an error and comes
 * back as its digits, so BtnYes would read "202".
 */
namespace Scrpts.Game01;

/// <summary>The window texts of the table "LanguageText"; a value's number is its id.</summary>
[Names(ContentKind.Text)]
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
    Mission1 = 121,
    Mission2 = 122,
    Mission3 = 123,
    DeleteSaveContent = 125,
    TipTitle = 126,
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
