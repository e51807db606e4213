namespace kelvaro;

/// <summary>
/// The verse of the ending reached, which stays unlocked for good. A tap at its end starts the next playthrough of the
/// same house and goes back to the title.
/// </summary>
public sealed class Mission14 : MissionBase
{
    private const int SecondPlaythrough = 6;
    private const int ThirdPlaythrough = 7;
    private const int SecondPlaythroughStep = 96;
    private const int ThirdPlaythroughStep = 105;
    private const float VerseDelay = 1;
    private const float VerseSeconds = 5;
    private const float BlackSeconds = 1;
    private const float TitleFadeSeconds = 0.5f;

    [Required] public Image m_Trigger = null!;

    /// <summary>One background and one verse for each ending.</summary>
    public Image[] m_EndBgs = [], m_EndVerses = [];

    public override void Open()
    {
        base.Open();
        Data.SaveMissionData("ScriptChapter", ThirdPlaythrough);
        SoundManager.Instance.PauseRain();
        m_Trigger.RaycastTarget = false;
        Array.ForEach([.. m_EndBgs, .. m_EndVerses], image => image.Enabled = false);
        var ending = Math.Max(Data.m_EndIndex, 1);
        Data.SavePurchaseInfo($"UnlockEnd{ending}");
        var verse = m_EndVerses[ending - 1];
        verse.Color = Color.White.WithAlpha(0);
        m_EndBgs[ending - 1].Enabled = true;
        verse.Enabled = true;
        verse.TweenAlpha(1, VerseSeconds).SetDelay(VerseDelay).SetEase(Ease.InCirc).OnComplete(() => m_Trigger.RaycastTarget = true);
        Window_Common.FindWindow()?.m_LuckyObj.SetActive(false);
        ClearOfTheVerse();

        // The title follows the verse; its template loads while the verse is read, not in the frame that shows it.
        WindowManager.Instance.Preload(WindowName.Window_Start);
    }

    /// <summary>The verse fills the screen alone; the HUD keeps only its black screen, for the fade of the end.</summary>
    private void ClearOfTheVerse()
    {
        Window_Bag.CloseWindow();
        m_Common.ShowControls(false);
    }

    public void Btn_End()
    {
        m_Trigger.RaycastTarget = false;
        if (Data.ChapterIndex == SecondPlaythrough - 1)
        {
            Data.ChapterIndex = SecondPlaythrough;
            Data.StepNow = SecondPlaythroughStep;
        }
        else if (Data.ChapterIndex == SecondPlaythrough)
        {
            Data.ChapterIndex = ThirdPlaythrough;
            Data.StepNow = ThirdPlaythroughStep;
        }

        m_Common.ShowBlackScreen(rightNow: false);
        CoroutineManager.Instance.DelayStart(BlackSeconds, () =>
        {
            Data.m_IsEndTime = false;
            Data.m_EndIndex = 0;

            // The title is made under the root's black and shown as it clears, not cut to from the HUD's black.
            UIRoot.Instance.ShowBlack(rightNow: true);
            GameManager.Instance.BackToStart();
            UIRoot.Instance.HideBlackEx(TitleFadeSeconds);
        });
    }
}
