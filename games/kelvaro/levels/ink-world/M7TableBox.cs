namespace kelvaro;

/// <summary>The box from the painted yard's stone table, opened from the bag: four picture wheels of nine faces each.</summary>
public sealed class M7TableBox : LockBase
{
    private const int Faces = 9;

    /// <summary>The wheels.</summary>
    public Image[] m_Triggers = [];

    /// <summary>The nine faces of a wheel.</summary>
    public Sprite[] m_Sprites = [];

    public string m_Key = "8567";

    [Required] public Node m_CloseGo = null!, m_OpenGo = null!;

    /// <summary>The face each wheel shows; wheels start on their template face, which is face 0.</summary>
    public int[] m_MyKey { get; } = new int[4];

    public override void OpenInit()
    {
        base.OpenInit();
        ShowOpen();
    }

    public void Btn_ItemClick(int wheel)
    {
        m_MyKey[wheel] = (m_MyKey[wheel] + 1) % Faces;
        m_Triggers[wheel].Sprite = m_Sprites[m_MyKey[wheel]];
        SoundManager.Instance.PlayEffect(SoundName.effect_beaddown);
        if (CodeEntry.Digits(m_MyKey) == m_Key)
        {
            LockOpen();
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Window_Bag.GetWindow().DeleteItem("M2Table2Paper");
        ShowOpen();
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
    }

    private void ShowOpen()
    {
        m_CloseGo.SetActive(false);
        m_OpenGo.SetActive(true);
    }
}
