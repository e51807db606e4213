/*
 * Names for numbered texts, where the number is what identifies the text. Give a new member its
 * own number: an unnumbered one takes the previous value plus one, so after CloseMissionText (200)
 * it would become 201 and collide with Yes.
 */
namespace RWPN;

/// <summary>The interface texts that have a name.</summary>
[Names(ContentKind.Text)]
public enum TextID
{
    CloseMissionText = 200,
    Yes = 201,
    Cancel = 202,
    Ok = 203,
    Appraise = 300,
    TrappedTitle = 301,
    Watch = 302,
    Trapped = 308,
    ConfirmUseTip = 309,
    FreeTip = 310,
    FullTip = 311,
    Congratulations = 400,
    OverMission = 401,
    SettingTitle = 1205,
    SoundTitle = 1206,
    BtnYes = 1213,
    AdRewardGold = 1215,
    AdEnough = 1216,
    AdNotReady = 1217,
    ConnectionFailedContent = 1218,
    CongratulationContent = 1219,
    UseGoldContent = 1220,
    GoldNotEnough = 1221,
    BtnGetGold = 1222,
    BtnLook = 1223,
    RewardGold = 1224,
    SkipContent = 1225,
    CommentsGetGold = 1226,
    NoOutsidePage = 1227,
}
