namespace TS10;

/// <summary>The message box.</summary>
public sealed class Window_CW : MessageWindow<WindowName>
{
    protected override MessageTexts Texts { get; } = new(
        Yes: (int)TextID.Yes,
        Watch: (int)TextID.BtnLook,
        AdRewardGold: (int)TextID.AdRewardGold,
        CommentsGetGold: (int)TextID.CommentsGetGold,
        AdEnough: (int)TextID.AdEnough,
        AdNotReady: (int)TextID.AdNotReady,
        Skip: (int)TextID.SkipContent,
        ConnectionFailed: (int)TextID.ConnectionFailedContent,
        Congratulation: (int)TextID.CongratulationContent,
        RewardGold: (int)TextID.RewardGold);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    protected override void OnVideoRewarded(int gold) => AnnounceReward($"获得{gold}个金币");
}
