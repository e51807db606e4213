namespace GRV;

/// <summary>
/// The board on which the bill is settled. Its right door opens to a player without badges, its left to any other.
/// </summary>
public sealed class M8PutBadgePanel : MPanelBase
{
    // Badges can still be won afterwards, so their number cannot tell which door opened.
    private const string RightDoorKey = "BadgeBoardRightDoor";
    private const float PauseSeconds = 0.5f;

    /// <summary>Done once the badges are placed.</summary>
    [Required] public OperationBase m_OperBase = null!;

    /// <summary>The badges of rooms 2 to 8, here and in the corridor.</summary>
    public Image[] m_ImgBadges = [], m_ImgBadges2 = [];

    /// <summary>The two doors.</summary>
    [Required] public Image m_DoorLeft = null!, m_DoorRight = null!;

    /// <summary>What lies behind each.</summary>
    [Required] public Node m_DoorBtnLeftGo = null!, m_DoorBtnRightGo = null!;

    private IEnumerable<Image> OwnedBadges =>
        GameDataManager.BadgeRooms()
            .Select(GuestRooms.PlaceOf)
            .SelectMany(place => new[] { m_ImgBadges[place], m_ImgBadges2[place] });

    public override void Init()
    {
        base.Init();
        if (m_OperBase.IsDone)
        {
            ShowPlaced(atOnce: true);
        }
    }

    public void Btn_PutBadge()
    {
        var hasNone = GameDataManager.GetAllBadge().Count == 0;
        SaveBool(RightDoorKey, hasNone);
        SoundManager.Instance.PlayEffect(SoundName.stamp);
        ShowPlaced(atOnce: false);
        m_OperBase.DoCompleteTween();
        if (hasNone)
        {
            AchievementMgr.Instance.ShowAchievement("114");
        }

        CanUITouch = false;
        DelayStart(PauseSeconds, () =>
        {
            CanUITouch = true;
            Btn_Close();
            if (hasNone)
            {
                StartChat1("8020");
            }
            else
            {
                Chat8001();
            }
        });
    }

    /// <summary>The porter reads the bill: a line for each badge, in the order in which they were won.</summary>
    public void Chat8001() => StartChat1("8011", () => chat([.. GameDataManager.BadgeRooms().Select(room => "801" + room)]));

    /// <summary>Plays the paragraphs in turn, then the porter's farewell.</summary>
    public void chat(List<string> paragraphs)
    {
        if (paragraphs is [var first, .. var rest])
        {
            StartChat1(first, () => chat(rest));
        }
        else
        {
            StartChat1("8019", () => StartChat1("8022"));
        }
    }

    private void ShowPlaced(bool atOnce)
    {
        var (door, behind) = IsDo(RightDoorKey) ? (m_DoorRight, m_DoorBtnRightGo) : (m_DoorLeft, m_DoorBtnLeftGo);
        ShowImages(OwnedBadges, atOnce);
        HideImages([door], atOnce);
        door.RaycastTarget = true;
        behind.SetActive(true);
    }
}
