/*
 * Restores the room from saved flags when the level loads, then answers taps on the chest, the
 * cord and the open window. The chest and the cord each change in two places, in their tap handler
 * and again in Init from the flag that handler saved, and both must leave the same look. Their
 * handlers need the right item selected in the bag and otherwise only start a chat line. The way
 * out runs from Btn_Next through a chat and PlayIllustration to OverIllustration, linked by finish
 * callbacks.
 */
namespace Game02;

/// <summary>
/// Level 12, Caleb's study. The room restores the open window, the broken chest and the cut cord; the open window plays
/// Caleb's video and leads on.
/// </summary>
public sealed class Mission12 : MissionBase
{
    private const string ColoursOpen = "PCM12ColorLockMgr";
    private const string NumbersOpen = "PCM12NumberLockMgr";
    private const string ChestBroken = "PCM12ChestBroken";
    private const string WireCut = "PCM12GetWire";
    private const string Watched = "PCM12ActionFinish";
    private const string Hammer = "M12Hammer";
    private const string Dagger = "M12Dagger";
    private const string Cable = "M12Cable";
    private const string Arrival = "260";
    private const string Video = "261";
    private const string NoHammer = "279";
    private const string NoDagger = "280";
    /// <summary>
    /// Equals this level's own number, just as levels 2 and 11 pass 2 and 11 to GoTo to move on.
    /// </summary>
    private const int NextLevel = 12;

    /// <summary>The like, more-games and back buttons.</summary>
    [Required] public Node m_buttonObject = null!;

    [Required] public Image m_Window = null!;

    [Required] public Image m_WindowOpen = null!;

    /// <summary>The shut window's tap area.</summary>
    [Required] public Image m_WindowPop = null!;

    public Window_Bag bag = null!;

    public Window_Common common = null!;

    [Required] public Window_Illustration m_IllustrationObject = null!;

    /// <summary>The chest's looks, whole and broken.</summary>
    public Image[] m_HideImage = [];

    public Image[] m_ShowImage = [];

    /// <summary>What the broken chest lets be taken.</summary>
    public Image[] m_RaycastTrue = [];

    [Required] public Image m_ChestBut = null!;

    /// <summary>The floor lamp's cord.</summary>
    [Required] public Image m_Wire = null!;

    protected override void OnCreate()
    {
        bag = Window_Bag.GetWindow();
        common = Window_Common.GetWindow();
    }

    public override void Init(MissionName name)
    {
        // Both locks are needed: with only one flag saved, the window stays shut and its tap area
        // stays as it was.
        if (GameDataManager.GetOpreationData(ColoursOpen) && GameDataManager.GetOpreationData(NumbersOpen))
        {
            m_Window.Hide();
            m_WindowOpen.Show(RaycastTarget: true);
            m_WindowPop.RaycastTarget = false;
        }

        if (GameDataManager.GetOpreationData(ChestBroken))
        {
            ShowChestBroken();
            // Repeats the deletion made when the chest was broken, so that the hammer is gone
            // whenever the flag is set.
            bag.DeleteItem(Hammer);
        }

        if (GameDataManager.GetOpreationData(WireCut))
        {
            m_Wire.RaycastTarget = false;
            m_Wire.Node.SetActive(false);
        }

        base.Init(name);
        Window_Chat.ChargeStartChat(Arrival, save: true);
    }

    /// <summary>The glass chest.</summary>
    public void IClickBut()
    {
        if (!bag.IsSelect(Hammer))
        {
            Window_Chat.ChargeStartChat(NoHammer, save: false);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.glassBroken);
        ShowChestBroken();
        bag.DeleteItem(Hammer);
        GameDataManager.SaveOperationData(ChestBroken);
    }

    /// <summary>The floor lamp's cord.</summary>
    public void IClickWire()
    {
        if (!bag.IsSelect(Dagger))
        {
            Window_Chat.ChargeStartChat(NoDagger, save: false);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.CutRope);
        m_Wire.Hide(RaycastTarget: false);
        GameDataManager.SaveOperationData(WireCut);
        bag.DeleteItem(Dagger);
        bag.Give(Cable);
    }

    /// <summary>The open window.</summary>
    public void Btn_Next()
    {
        // The flag is saved only when the illustration completes, so leaving during the chat or
        // the cut-scene makes both play again at the next tap.
        if (GameDataManager.GetOpreationData(Watched))
        {
            GameManager.Instance.GoTo(NextLevel, save: true);
            return;
        }

        Window_Chat.ChargeStartChat(Video, save: false);
        Window_Chat.SetFinishCallBack(PlayIllustration);
    }

    public void PlayIllustration()
    {
        m_IllustrationObject.Open();
        m_IllustrationObject.SetCompleteAction(OverIllustration);
    }

    public void OverIllustration()
    {
        GameDataManager.SaveOperationData(Watched);
        GameManager.Instance.GoTo(NextLevel, save: true);
    }

    public void Btn_Like() => StorePages.OpenLike();

    public void Btn_MoreGame() => StorePages.OpenMoreGames();

    public void Btn_BackGame()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameManager.Instance.BackToStart();
        m_buttonObject.SetActive(false);
        Close();
        WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start)?.m_MissionSelectPanel.SetActive(false);
    }

    /// <summary>
    /// Shared by the live break and the restore in Init, so the sound, the flag and the hammer are
    /// left to the callers. Turning off the chest's raycast keeps a further tap from breaking it
    /// again.
    /// </summary>
    private void ShowChestBroken()
    {
        Array.ForEach(m_HideImage, image => image.Hide());
        Array.ForEach(m_ShowImage, image => image.Show());
        Array.ForEach(m_RaycastTrue, image => image.RaycastTarget = true);
        m_ChestBut.RaycastTarget = false;
    }
}
