/*
 * Gives names to numeric text ids; the values are explicit and have gaps, so check the number of a
 * new member.
 */
namespace TS10;

/// <summary>The interface texts that have a name.</summary>
[Names(ContentKind.Text)]
public enum TextID
{
    BtnLook = 106,
    AdRewardGold = 107,
    CommentsGetGold = 108,
    AdEnough = 109,
    AdNotReady = 110,
    SkipContent = 111,
    ConnectionFailedContent = 114,
    CongratulationContent = 115,
    RewardGold = 116,
    CloseMissionText = 200,
    Yes = 201,
    Cancel = 202,
    Ok = 203,
}
