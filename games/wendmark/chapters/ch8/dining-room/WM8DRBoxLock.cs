namespace Wendmark;

/// <summary>
/// The music box on the sideboard: a tune played on its seven keys, one lamp lighting a note. It takes no more than five
/// notes until the piano's winding key has been used; a full tune is judged, and a wrong one flashes and clears.
/// </summary>
public sealed class WM8DRBoxLock : LockBase
{
    private const string Wound = "WMUse8YCClockwork";
    private const string Stuck = "S10757";
    private const int NotesBeforeWinding = 5;
    private const float Blink = 0.3f;
    private const float SolvedPause = 1;
    private const int Off = 0;
    private const int Entered = 1;
    private const int Wrong = 2;
    private const int Right = 3;

    /// <summary>The tune, key indices written one after another.</summary>
    public string m_Key = "";

    /// <summary>A highlight for each key.</summary>
    public Image[] m_keyImage = [];

    /// <summary>Shown with key 0.</summary>
    public Image? m_touch1Image;

    /// <summary>A note for each key.</summary>
    public SoundName[] m_keySound = [];

    /// <summary>A lamp for each note of the tune.</summary>
    public Image[] m_lightsImage = [];

    /// <summary>The lamps' looks: off, a note entered, wrong, right.</summary>
    public Sprite[] m_lightSprite = [];

    /// <summary>Flashes on a wrong tune.</summary>
    [Required] public Node m_lightObject = null!;

    private string _entry = "";

    /// <summary>The tune entered so far.</summary>
    public string m_MyKey => _entry;

    private Keyboard Keys => field ??= new Keyboard(m_keyImage, m_touch1Image, m_keySound, Locks.PlaySound);

    public override void CloseInit()
    {
        base.CloseInit();
        _entry = "";
    }

    /// <summary>Every key dark.</summary>
    public void InitKey() => Keys.Clear();

    /// <summary>A key pressed. Once the tune is right, further presses are ignored until the box has opened.</summary>
    public void OnClickTouchKey(int key)
    {
        if (IsSolved || m_LockOpend)
        {
            return;
        }

        Keys.Clear();
        Keys.Sound(key);
        Lamp(m_MyKey.Length, Entered);
        if (m_MyKey.Length >= NotesBeforeWinding && !Locks.GetOpreationData(Wound))
        {
            Locks.StartChat(Stuck, save: false);
            return;
        }

        switch (CodeEntry.Follow(ref _entry, key, m_Key))
        {
            case EntryResult.Right:
                LockOpen();
                break;
            case EntryResult.Wrong:
                LightAction();
                break;
        }
    }

    /// <summary>A key let go.</summary>
    public void OnClickUpKey() => InitKey();

    /// <summary>Bound in the template; the box has no button of its own to press.</summary>
    public void OnClickKey()
    {
    }

    public override void LockReset()
    {
        Array.ForEach(m_lightsImage, lamp => lamp.Sprite = m_lightSprite[Off]);
        _entry = "";
        InitKey();
    }

    // The lamps show the tune right for a second before the lid opens; it is stored at once, so a quit keeps it.
    public override void LockOpen()
    {
        SetLamps(Right);
        OpenAfter(SolvedPause, base.LockOpen);
    }

    /// <summary>A wrong tune: red lamps and a flash, then the tune clears.</summary>
    public void LightAction()
    {
        SetLamps(Wrong);
        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => m_lightObject.SetActive(true))
            .AppendInterval(Blink)
            .AppendCallback(() => m_lightObject.SetActive(false))
            .AppendInterval(Blink)
            .AppendCallback(() => m_lightObject.SetActive(true))
            .AppendInterval(Blink)
            .AppendCallback(() =>
            {
                m_lightObject.SetActive(false);
                LockReset();
                Running.BlockInput(false);
            });
    }

    private void SetLamps(int look) => Array.ForEach(m_lightsImage, lamp => lamp.Sprite = m_lightSprite[look]);

    private void Lamp(int note, int look)
    {
        if (m_lightsImage.ElementAtOrDefault(note) is { } lamp)
        {
            lamp.Sprite = m_lightSprite[look];
        }
    }
}
