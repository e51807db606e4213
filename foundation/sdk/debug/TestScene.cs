/*
 * Builds the SDK test screen when its node starts. OnStart first lets Test prepare the SDK and
 * take the status text, then copies the hidden pattern button into the grid once per handler. The
 * attribution buttons come from the keys of Test's table instead of a fixed list.
 */
namespace V_SDK;

/// <summary>The scene "SdkTestScene": a button for each handler of <see cref="Test"/>.</summary>
public sealed class TestScene : Component
{
    /// <summary>Shows what the handlers report.</summary>
    [Required]
    public Text Status = null!;

    /// <summary>The hidden button that the others are copied from.</summary>
    [Required]
    public Node Pattern = null!;

    /// <summary>The grid that takes the buttons.</summary>
    [Required]
    public Node Buttons = null!;

    protected override void OnStart()
    {
        Test.Start(Status);
        Add("Show banner", Test.Btn_ShowBanner);
        Add("Hide banner", Test.Btn_HideBanner);
        Add("Show square", Test.Btn_ShowCubeAd);
        Add("Hide square", Test.Btn_HideCubeAd);
        Add("Show feed", Test.Btn_ShowFeedAd);
        Add("Hide feed", Test.Btn_HideFeedAd);
        Add("Interstitial", Test.Btn_ShowInter);
        Add("Weighted video", Test.Btn_ShowRewardAd);
        Add("Named video", Test.Btn_VungleRewardAd);
        Add("Privacy dialog", Test.ShowPrivacy);
        // The lambda reads the address at the click, so a setting changed after the scene started
        // is still used.
        Add("Privacy page", () => Test.ShowWeb(ServiceSettings.Current.PrivacyUrl));
        Add("Notifications on?", Test.Btn_IsNotificationOpen);
        Add("Notification settings", Test.Btn_OpenNotificationSetting);
        Add("Login event", Test.Btn_loginEvent);
        Add("Level event", Test.Btn_updateLevelEvent);
        Add("Quest event", Test.Btn_questEvent);
        Add("Custom event", Test.Btn_EventV3);
        foreach (int index in Test.AttributionReports().Keys)
        {
            // Each pass of the loop has its own index, so every button keeps its own key, for
            // example 12 for "Attribution 12".
            Add($"Attribution {index}", () => Test.Btn_GDTActionTrack(index));
        }
    }

    private void Add(string label, Action click) => DebugButton.Copy(Pattern, Buttons, label, click);
}
