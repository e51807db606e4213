namespace Wendmark;

/// <summary>A room of the cellar under the bomb clock: what both rooms do when the time runs out.</summary>
public abstract class CellarRoom : MissionBase
{
    private const string GameOver = "WMP10GameOver";

    /// <summary>The explosion; its clip ends in <see cref="BombOver"/>.</summary>
    [Required] public Node m_bombImage = null!;

    [Required] public BombCountDown m_bombCount = null!;

    /// <summary>The door shutting behind Oren.</summary>
    [Required] public OperationAnimaion m_closeDoor = null!;

    public override void Open()
    {
        base.Open();
        m_bombCount.m_bombAction = Bomb;
    }

    public override void Close()
    {
        base.Close();
        m_bombCount.m_bombAction = null;
    }

    public void Bomb()
    {
        SoundManager.Instance.PlayEffect(SoundName.bomb);
        GameDataManager.IsBomb = true;
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_bombImage.SetActive(true);
        Running.Frame.CloseAllPop();
    }

    /// <summary>The explosion has played: it goes, and the game-over close-up takes its place.</summary>
    public void BombOver()
    {
        m_bombImage.SetActive(false);
        UIRoot.Instance.SetTouchRaycastTarget(false);
        MissionManager.Instance.OpenBagPop(GameOver);
    }
}

/// <summary>The storeroom where Oren wakes: the bomb on the workbench, the ring safe beneath, the pad on the far door.</summary>
public sealed class WMP10Room1 : CellarRoom
{
    private const string DoorShut = "WMP10R1CloseDoor";
    private const string Defused = "WMP10DefBombLock";
    private const string Speaker = "S10789";

    /// <summary>The waking, played until the door has shut.</summary>
    [Required] public Node m_starObject = null!;

    public override void Open()
    {
        base.Open();
        var clock = m_bombCount.Node;
        if (GameDataManager.GetOpreationData(DoorShut))
        {
            clock.SetActive(true);
        }
        else
        {
            PlayWaking(clock);
        }

        if (GameDataManager.GetOpreationData(Defused))
        {
            clock.SetActive(false);
        }
    }

    private void PlayWaking(Node clock)
    {
        clock.SetActive(false);
        UIRoot.Instance.HideUi();
        m_starObject.SetActive(true);
        m_starObject.GetComponent<VornStartEnd>()!.PlayAnim(() =>
        {
            m_starObject.SetActive(false);
            Window_Chat.ChargeStartChat(Speaker, () =>
            {
                UIRoot.Instance.ShowUi();
                GameDataManager.P10BombTime = GameDataManager.MaxBombTime;

                // The waking plays the tune of the first night; the cellar's own comes back with the clock.
                SoundManager.Instance.PlayBGM(SoundName.P10_P1Bg);
                clock.SetActive(true);
                m_closeDoor.OnPointerClick();
            }, save: false);
        });
    }
}

/// <summary>The boiler room: the wiring sketch, and the left door that opens once the bomb is defused.</summary>
public sealed class WMP10Room2 : CellarRoom
{
    private const float BlackSeconds = 1.5f;
    private const float ClearSeconds = 0.5f;
    private const string MiraArrives = "S10796";
    private const string OrenAnswers = "S10797";

    /// <summary>The left door's scene, and its relay.</summary>
    [Required] public Node m_openDoorObject = null!;

    [Required] public VornStartEnd m_openDoorActoin = null!;

    public void InLeftDoor()
    {
        UIRoot.Instance.SetTouchRaycastTarget(true);
        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            SoundManager.Instance.PlayBGM(SoundName.p5_p1AnimBg);
            UIRoot.Instance.HideUi();
            m_openDoorActoin.PlayAction(() => SoundManager.Instance.PlayEffect(SoundName.open_door));
            m_openDoorActoin.PlayAnim(DoorOpened);
            m_openDoorObject.SetActive(true);
            m_closeDoor.OnPointerClick();
            UIRoot.Instance.HideBlackEx(ClearSeconds);
        });
    }

    /// <summary>The passage beyond the left door: Mira takes the hostess's rooms, Oren the master's.</summary>
    public void InP2() => GameManager.CrossIntoTheLastRooms();

    private void DoorOpened()
    {
        UIRoot.Instance.ShowUi();
        UIRoot.Instance.SetTouchRaycastTarget(false);
        m_openDoorObject.SetActive(false);
        Window_Chat.ChargeStartChat(MiraArrives, () => Window_Chat.ChargeStartChat(OrenAnswers, () =>
            SoundManager.Instance.PlayBGM(SoundName.P10_P1Bg), save: false), save: false);
    }
}
