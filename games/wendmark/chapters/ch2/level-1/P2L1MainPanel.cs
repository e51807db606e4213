namespace Wendmark;

/// <summary>The first level's room: the chapter's start animation, the world swimming for a while, and a glowing stove.</summary>
public sealed class P2L1MainPanel : MPanelBase
{
    public const string StartAnimShown = "P2LevelStartAnim";
    public const string StartAnimKey = "OpenWM2LevelStartAnim";

    private const float DrunkSeconds = 4;
    private const float BackSeconds = 2;
    private const float StoveSeconds = 2;
    private const float StoveDim = 0.6f;

    public AnimBase? m_StartAnim;

    public Image? m_Stove;

    // The stove breathes on every set-up; the finished look is not restored here.
    public override void Init() =>
        m_Stove?.TweenAlpha(StoveDim, StoveSeconds).SetLoops(-1, LoopType.Yoyo);

    public override void Open()
    {
        if (DataMgr.GetBool(StartAnimShown, false) || m_StartAnim == null)
        {
            m_StartAnim?.Node.SetActive(false);
            IsOpenPlayChat = true;
            base.Open();
            return;
        }

        // A hold of its own: the scene's fade from black ends inside the animation and must not let taps in.
        UIRoot.Instance.HoldInput(this, held: true);
        IsOpenPlayChat = false;
        base.Open();
        WindowManager.Instance.CloseWindow(WindowName.Window_Common);
        WindowManager.Instance.CloseWindow(WindowName.Window_Bag);
        m_StartAnim.Node.SetActive(true);
        m_StartAnim.PlayAnim(Swim);
    }

    private void Swim()
    {
        UIRoot.Instance.ShowDrunk();
        Running.Delays.DelayStart(DrunkSeconds, () =>
        {
            DataMgr.SaveBool(StartAnimShown, true);
            UIRoot.Instance.HideDrunk();
            m_StartAnim?.Node.SetActive(false);
            GameDataManager.SaveOperationData(StartAnimKey);
            Running.Delays.DelayStart(BackSeconds, Wake);
        });
    }

    private void Wake()
    {
        Window_Common.OpenWindow();
        Window_Bag.OpenWindow();
        OpenStartChat();
        UIRoot.Instance.HoldInput(this, held: false);
    }
}
