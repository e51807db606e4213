/*
 * Supplies the message box with its texts, opens it through the window manager and announces the
 * gold that a video earns.
 */
namespace TS10;

/// <summary>The message box.</summary>
public sealed class Window_CW : MessageWindow<WindowName>
{
    protected override MessageTexts Texts { get; } = new(
        Yes: TextID.Yes,
        Watch: TextID.BtnLook,
        AdRewardGold: TextID.AdRewardGold,
        CommentsGetGold: TextID.CommentsGetGold,
        AdEnough: TextID.AdEnough,
        AdNotReady: TextID.AdNotReady,
        Skip: TextID.SkipContent,
        ConnectionFailed: TextID.ConnectionFailedContent,
        Congratulation: TextID.CongratulationContent,
        RewardGold: TextID.RewardGold);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>
    /// The amount is set into the sentence, so 50 gold reads 获得50个金币, 50 coins gained.
    /// </summary>
    protected override void OnVideoRewarded(int gold) => AnnounceReward($"获得{gold}个金币");
}
