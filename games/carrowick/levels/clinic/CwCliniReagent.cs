namespace Carrowick;

/// <summary>A test tube to fill in the right order. The triggers are the bottles.</summary>
public sealed class CwCliniReagent : LockBase
{
    private const int None = -1;
    private const int Layers = 5;
    private const float SmokeHold = 0.5f;

    /// <summary>The colours from the bottom up.</summary>
    public int[] m_Key = [];

    /// <summary>The dropper.</summary>
    [Required] public Image m_dropperColor = null!;

    /// <summary>The dropper, by colour.</summary>
    public Sprite[] m_dropperSprite = [];

    /// <summary>Takes the tap that pours.</summary>
    [Required] public Image m_touchTestTube = null!;

    /// <summary>The layers in the tube, from the bottom up.</summary>
    public Image[] m_colorTrigger = [];

    /// <summary>An upper layer, by colour.</summary>
    public Sprite[] m_testTubeSprite = [];

    /// <summary>The bottom layer, by colour.</summary>
    public Sprite[] m_testTubeBottomSprite = [];

    /// <summary>The smoke of a wrong mixture.</summary>
    [Required] public Image m_smokingImage = null!;

    // A failed attempt stays on record, and the next one overwrites it layer by layer.
    private int[] m_MyKey = [];
    private int chooseIndex = None;
    private int m_colorIndex;

    public override void CloseInit()
    {
        m_MyKey = [.. m_Key.Select(_ => None)];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index != chooseIndex)
        {
            OnClickColorTrigger(index);
            m_dropperColor.Show();
        }
    }

    public void OnClickColorTrigger(int index)
    {
        chooseIndex = index;
        m_dropperColor.Sprite = m_dropperSprite[index];
    }

    public void OnClickTestTube()
    {
        if (chooseIndex == None)
        {
            return;
        }

        var layer = m_colorTrigger[m_colorIndex];
        layer.Sprite = (m_colorIndex == 0 ? m_testTubeBottomSprite : m_testTubeSprite)[chooseIndex];
        layer.Show();
        m_MyKey[m_colorIndex++] = chooseIndex;
        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
        }
        else if (m_colorIndex == Layers)
        {
            GoUpInSmoke();
        }
    }

    public void OnClickConfirm() => LockOpen();

    public void InitKey(int row) => Array.Fill(m_MyKey, None, row * Layers, Layers);

    private void GoUpInSmoke()
    {
        m_touchTestTube.RaycastTarget = false;
        m_colorIndex = 0;
        this.Sequence().AppendFade(m_smokingImage, 1).AppendInterval(SmokeHold).OnComplete(() =>
        {
            m_smokingImage.Hide();
            Array.ForEach(m_colorTrigger, layer => layer.Hide());

            // A skip may have been bought while it smoked.
            if (!IsSolved)
            {
                m_touchTestTube.RaycastTarget = true;
                Window_Chat.ChargeStartChatNoSave("10172");
            }
        });
    }
}
