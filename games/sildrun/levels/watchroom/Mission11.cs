namespace Game02;

/// <summary>
/// Level 11, the guards' watch room over the yard. Once the piano has let the silencer rise, the room shows it standing
/// out of the piano's dark inside; the window is where the sniper game begins.
/// </summary>
public sealed class Mission11 : MissionBase
{
    public const string SilencerFree = "PCM11GetSilence";

    private const string Arrival = "240";
    private const string Unarmed = "250";
    private const string UnarmedAgain = "21106";
    private const string Pistol = "M11Pistolwithasilencer";
    private const string GunUsed = "M11UseGun";
    private const string Won = "IWin";
    private const int NextLevel = 11;
    private static readonly Vector2 SilencerPlace = new(-466.4f, -175.6f);

    /// <summary>The sniper game.</summary>
    [Required] public Node m_LittleGame = null!;

    public Window_Bag bag = null!;

    public Window_Common common = null!;

    /// <summary>The piano in the room.</summary>
    [Required] public Image m_PianoBut = null!;

    /// <summary>The piano's dark inside, once it is open.</summary>
    [Required] public Image m_BackRoom = null!;

    [Required] public Image m_Silence = null!;

    /// <summary>Takes the silencer.</summary>
    [Required] public Image m_SilenceBut = null!;

    protected override void OnCreate()
    {
        bag = Window_Bag.GetWindow();
        common = Window_Common.GetWindow();
        Window_Chat.ChargeStartChat(Arrival, save: true);
    }

    public override void Init(MissionName name)
    {
        if (GameDataManager.GetOpreationData(SilencerFree))
        {
            m_PianoBut.RaycastTarget = false;
            m_BackRoom.Show();
            m_Silence.Node.AnchoredPosition = SilencerPlace;
            m_Silence.Show();
            m_SilenceBut.RaycastTarget = true;
        }

        base.Init(name);
    }

    /// <summary>The window to shoot from.</summary>
    public void IReadyTokill()
    {
        if (GameDataManager.GetOpreationData(Won))
        {
            GameManager.Instance.GoTo(NextLevel, save: true);
            return;
        }

        if (!bag.IsSelect(Pistol) && !GameDataManager.GetOpreationData(GunUsed))
        {
            SayOrShowTip(Unarmed, UnarmedAgain);
            return;
        }

        var carried = bag.HasItem(Pistol);
        bag.DeleteItem(Pistol);
        if (!GameDataManager.GetOpreationData(GunUsed))
        {
            GameDataManager.SaveOperationData(GunUsed);
        }

        // The pistol is seen to leave the bag before the bag makes way for the scope.
        if (carried)
        {
            CallAfter(FlyingIcons.LeavingSeconds, OpenSniper);
        }
        else
        {
            OpenSniper();
        }
    }

    private void OpenSniper()
    {
        bag.Node.SetActive(false);
        common.HidePrompt();
        UIRoot.Instance.HideTop();
        m_LittleGame.SetActive(true);
    }
}
