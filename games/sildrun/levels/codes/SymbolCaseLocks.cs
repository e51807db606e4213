namespace Game02;

/// <summary>Level 5's case of symbol wheels, whose symbols show in the room too.</summary>
public sealed class M5CodeCaseLock : LockSpriteBase
{
    /// <summary>The symbols as the room shows them.</summary>
    [Field]
    public Image[] m_mainTriggers
    {
        get => m_mainTrigger;
        set => m_mainTrigger = value;
    }
}

/// <summary>A wall case of symbol wheels behind a pane; solved, the pane slides up, in the close-up and in the room.</summary>
public sealed class WallGearLock : LockSpriteBase
{
    private const float CloseUpPaneY = 158;
    private const float RoomPaneY = 204;
    private const float PaneSeconds = 1;

    /// <summary>The pane in the close-up.</summary>
    [Required] public Image m_slassImage = null!;

    /// <summary>The pane in the room.</summary>
    [Required] public Image m_mainSlassImages = null!;

    /// <summary>The symbols as the room shows them.</summary>
    [Field]
    public Image[] m_mainFormImages
    {
        get => m_mainTrigger;
        set => m_mainTrigger = value;
    }

    public WallGearLock() => m_touchSoundName = "";

    public override void OpenInit()
    {
        Slide(m_slassImage, CloseUpPaneY);
        Slide(m_mainSlassImages, RoomPaneY);
        base.OpenInit();
    }

    public override void LockOpen()
    {
        ShowAll(m_Key);
        Locks.PlaySound(nameof(SoundName.openCabinetSlide));
        m_slassImage.Node.TweenAnchoredMoveY(CloseUpPaneY, PaneSeconds);
        Slide(m_mainSlassImages, RoomPaneY);
        OpenAfter(PaneSeconds, () => base.LockOpen());
    }

    private static void Slide(Image pane, float y) => pane.Node.AnchoredPosition = pane.Node.AnchoredPosition with { Y = y };
}

/// <summary>
/// Level 6's staff map: the three stave fragments go into it, in any order. A fragment leaves the bag as it is laid in, and
/// its place is kept, so that a quit loses none.
/// </summary>
public sealed class StaffMapCaseLock : LockSpriteBase
{
    private const int Laid = 1;

    private const string Whole = "2611";

    private static readonly string[] Fragments = ["M6StaveDebrisB", "M6StaveDebrisC", "M6StaveDebrisD"];

    // Once whole, the frame is opened again to read the tune: it no longer speaks of gaps.
    public override void Btn_Open()
    {
        if (!IsSolved)
        {
            base.Btn_Open();
            return;
        }

        Running.PlayClick();
        Running.Frame.OpenPop(this);
        Running.ShowTop(Whole);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Array.ForEach(m_Triggers, place => place.Visiable());
    }

    public override void CloseInit()
    {
        base.CloseInit();
        for (var place = 0; place < Math.Min(m_MyKey.Length, m_Triggers.Length); place++)
        {
            if (Locks.GetMissionData(PlaceKey(place), 0) == Laid)
            {
                m_MyKey[place] = Laid;
                m_Triggers[place].Visiable();
            }
        }

        if (Rule.IsSolved)
        {
            OpenLostOpening();
        }
    }

    public override void Btn_TriggerClick(int index) => Btn_StaffMapClick();

    public void Btn_StaffMapClick()
    {
        var place = Array.IndexOf(Fragments, Locks.Bag.SelectedName);
        if (place < 0 || place >= m_MyKey.Length)
        {
            Refuse(Node);
            return;
        }

        PlayTouchSound();
        m_Triggers[place].Show();
        m_MyKey[place] = Laid;
        Locks.SaveMissionData(PlaceKey(place), Laid);
        Locks.Bag.UseItem(destroy: true);
        OpenIf(Rule.IsSolved);
    }

    private string PlaceKey(int place) => $"{m_OpreationName}Set{place}";

    protected override void ShowValue(int index, int value)
    {
    }
}
