/*
 * Shows a room's pops and panels over it, closes them in the reverse order of opening, and asks
 * the questions that need a yes or no. Panels wait in m_PanelCloseStacks, and pops wait in
 * m_OtherCloseStacks as the actions that close them. Opening a panel closes the pops first, so a
 * pop can lie over a panel but is not kept under a new one. ChangeView shows or hides panels,
 * through a flash of m_DarkMaskImage if the panel wants one. The questions go through Ask, which
 * fills the confirm box and stores what Yes will do.
 */
namespace RWPN;

/// <summary>The game's canvas: its pops and panels, the dark mask, the help button and the confirm box's uses.</summary>
public sealed class UIRoot : RoomScreen
{
    private const float ClickSeconds = 0.25f;
    private const float RoomFadeSeconds = 2;
    private const float FlashSeconds = 0.1f;
    private const float FullTurn = 360;

    private static readonly Vector2 ClickSize = new(53, 54);

    /// <summary>Black over the whole screen; transparent at rest.</summary>
    [Required] public Image m_DarkMaskImage = null!;

    /// <summary>The button that opens the hints.</summary>
    [Required] public Node m_HelpBtnGo = null!;

    /// <summary>
    /// A panel is pushed before its flash begins, so the stack can hold one that is not visible
    /// yet.
    /// </summary>
    private readonly Stack<PanelBase> m_PanelCloseStacks = [];
    /// <summary>
    /// Built once in Init and restarted for each tap; SetAutoKill(false) keeps it usable after it
    /// has finished.
    /// </summary>
    private Tween _clickEffect = null!;

    public static UIRoot Instance => GameManager.Instance.m_UIRoot;

    private static MissionBase? Room => MissionManager.Instance.m_MissionNow;

    private static WindowManager Windows => WindowManager.Instance;

    public override void Init()
    {
        base.Init();
        m_DarkMaskImage.Color = Color.Clear;
        var effect = m_ClickEffectImage.Node;
        // The full size must be set before the sequence is made, because the sequence shrinks from
        // it to zero.
        effect.SizeDelta = ClickSize;
        _clickEffect = Tweens.Sequence()
            .Append(effect.TweenSize(Vector2.Zero, ClickSeconds).SetEase(Ease.Linear))
            .Join(effect.TweenRotate(FullTurn, ClickSeconds, RotateMode.Beyond360).SetEase(Ease.Linear))
            .Join(m_ClickEffectImage.TweenAlpha(0, ClickSeconds).SetEase(Ease.Linear))
            .SetTarget(this)
            .SetAutoKill(false);
        // Jumping to the end leaves the effect at size zero and alpha 0, so nothing shows before
        // the first tap.
        _clickEffect.Complete();
    }

    public override void ShowClickEffect()
    {
        // The effect plays only where the hit test finds nothing under the pointer.
        if (HitTest.Top(Input.PointerPosition) == null)
        {
            MoveClickEffectToPointer();
            _clickEffect.Restart();
        }
    }

    /// <summary>Forgets the last room's views without closing them; they have gone with it.</summary>
    public void MissionStart()
    {
        m_HelpBtnGo.SetActive(true);
        m_PanelCloseGo.SetActive(false);
        m_PanelCloseStacks.Clear();
        m_OtherCloseStacks.Clear();
    }

    public void NewMission(MissionName room)
    {
        Tweens.Complete(m_DarkMaskImage);
        // The stacks are emptied before the new room opens, so a view that the room opens at its
        // start would stay on them.
        MissionStart();
        MissionManager.Instance.CloseMissionNow();
        MissionManager.Instance.OpenMission(room);
        // Black is set in one step and then fades for two seconds, so the new room appears out of
        // the dark.
        m_DarkMaskImage.Color = Color.Black;
        m_DarkMaskImage.TweenAlpha(0, RoomFadeSeconds).SetEase(Ease.Linear);
    }

    public void BackToStart() => m_HelpBtnGo.SetActive(false);

    public void OpenPanel(PanelBase panel)
    {
        CloseAllPop();
        m_PanelCloseStacks.Push(panel);
        ChangeView(panel.FlashesOpen, () =>
        {
            m_PanelCloseGo.SetActive(true);
            panel.Node.SetActive(true);
        });
    }

    public void ClosePanel()
    {
        // With no panel open, this leaves panel null, and the method only hides the close button.
        m_PanelCloseStacks.TryPop(out var panel);
        // Closing the upper of two panels leaves a count of 1, so the button stays for the lower
        // one.
        m_PanelCloseGo.SetActive(m_PanelCloseStacks.Count > 0);
        if (panel != null)
        {
            ChangeView(panel.FlashesShut, panel.Close);
        }
    }

    /// <summary>
    /// Takes the closing action rather than the view, so a caller may pass its own, as BagPopBase
    /// passes BagClose.
    /// </summary>
    public void OpenPop(Action close)
    {
        // Tested before the push: only the first pop closes the bag's big picture, and a pop over
        // another pop leaves the bag alone.
        if (m_OtherCloseStacks.IsEmpty)
        {
            Windows.FindWindow<Window_Bag>(WindowName.Window_Bag)?.CloseBig();
        }

        m_OtherCloseStacks.Push(close);
    }

    public void ClosePop() => m_OtherCloseStacks.Pop();

    public void CloseAllPop() => m_OtherCloseStacks.PopAll();

    public void Btn_PanelClose()
    {
        SoundManager.Instance.PlayButtonEffect();
        ClosePanel();
    }

    public void Btn_OtherClose()
    {
        SoundManager.Instance.PlayButtonEffect();
        ClosePop();
    }

    public void Btn_CWYes() => Answer(yes: true);

    public void Btn_CWCancel() => Answer(yes: false);

    public void Btn_ShowTip()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (Room != null)
        {
            Window_AlreadyBuyTip.OpenWindow();
        }
    }

    public void SelectFreeTip()
    {
        // While ads are on and no rating is recorded, the player is asked for a rating and this
        // call opens no hint.
        if (AppConst.IsShowAd && !AppConst.IsApprise)
        {
            ShowAppraiseConfirm();
        }
        else
        {
            Windows.OpenWindow<Window_Tips>(WindowName.Window_Tips).OpenFreeTip(Room!);
        }
    }

    /// <summary>The flags go only now, so that a player who stays keeps the hints in step.</summary>
    public override void CloseConfirmYesCallback()
    {
        GameDataManager.InitMissionData();
        base.CloseConfirmYesCallback();
    }

    public void ShowAppraiseConfirm() => Ask(null, TextID.Appraise, () =>
    {
        OutsidePage.Open(AppConst.LikeUrl);
        Preferences.SetInt("IsApprise", 1);
        // The saved value alone would not change this run; with the flag set, the next
        // SelectFreeTip goes straight to the hint.
        AppConst.IsApprise = true;
    });

    public void ShowTipUseConfirm() => Ask(null, TextID.ConfirmUseTip, () =>
    {
        // The key is the room's name followed by TIP, so each room's hint is recorded separately.
        Preferences.SetInt($"{Room!.m_MissionName}TIP", 1);
        Windows.OpenWindow<Window_Tips>(WindowName.Window_Tips).OpenFullTip(Room);
    });

    public void ShowADConfirm()
    {
        // The room is looked up when Yes is pressed, and without one nothing is set.
        Ask(TextID.TrappedTitle, TextID.Trapped, () => Room?.m_IsWatchAd = true);
        m_CWYesText.SetText(TextID.Watch);
    }

    public void ShowCongratulation()
    {
        Ask(TextID.Congratulations, TextID.OverMission, GameManager.Instance.BackToStart);
        // Cancel gets the same action, so either answer leads back to the start. It must follow
        // Ask, which sets m_YesCallback.
        m_CancelCallback = m_YesCallback;
    }

    public void ShowConnectionFailed()
    {
        CloseLoading();
        m_CWTitleText.Value = "Connection Failed";
        m_CWContent.Value = "Connection Failed, Please try again or check your internet connection.";
        // Drops the action of an earlier question, which OK could otherwise run.
        m_YesCallback = null;
        OpenCWOk();
    }

    private void Ask(TextID? title, TextID question, Action onYes)
    {
        m_CWTitleText.Value = title is { } id ? LanguageManager.Instance.GetText(id) : "";
        m_CWContent.SetText(question);
        m_YesCallback = onYes;
        OpenCWYesNo();
    }

    /// <summary>Makes the change at once, or at the darkest point of a flash during which nothing can be tapped.</summary>
    private void ChangeView(bool flashes, Action change)
    {
        if (!flashes)
        {
            change();
            return;
        }

        // Finishes a running flash with its callbacks, so that its own change is still made, and
        // made before this one.
        Tweens.Complete(m_DarkMaskImage, Callbacks.All);
        m_DarkMaskImage.RaycastTarget = true;
        // The mask darkens for 0.1 seconds, the change happens, and it clears for 0.1 more. The
        // target is what lets Tweens.Complete find the sequence.
        Tweens.Sequence()
            .Append(m_DarkMaskImage.TweenAlpha(1, FlashSeconds))
            .AppendCallback(change)
            .Append(m_DarkMaskImage.TweenAlpha(0, FlashSeconds))
            .OnComplete(() => m_DarkMaskImage.RaycastTarget = false)
            .SetTarget(m_DarkMaskImage);
    }
}
