namespace Wendmark;

/// <summary>
/// The letter dial box: each button turns the pointer so many letters round, either way by the toggle, and takes the
/// letter it stops on. The ring past the fourth letter is caked black until the clean rag has wiped it.
/// </summary>
public sealed class WMP9RRBoxLock : LockBase
{
    private const string RagUsed = "WMUse9WSJCleanRag";
    private const string BlockUsed = "WMUse9KTBlock";
    private const string Wiped = "WMUse9WSJCleanRagAndButton";
    private const string Caked = "S10758";
    private const int FreeLetters = 4;
    private const float TurnSeconds = 0.1f;
    private const float Blink = 0.3f;

    [Required] public Node m_pointerTrans = null!;

    /// <summary>Letters round the dial.</summary>
    public int m_MaxKey;

    public int m_Power { get; private set; }

    /// <summary>The letter at each place of the dial.</summary>
    public string m_pointerStr = "";

    public string m_Key = "";

    public string m_MyKey { get; private set; } = "";

    public int m_keyIndex { get; private set; }

    /// <summary>A box for each letter of the entry.</summary>
    public Text[] wordText = [];

    public bool m_isAnticlockwise { get; private set; }

    /// <summary>The two toggles; one shows at a time.</summary>
    public Image[] m_directionButton = [];

    [Required] public Image m_blink = null!;

    public override void OpenInit()
    {
        m_Power = -360 / Math.Max(m_MaxKey, 1);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Power = -360 / Math.Max(m_MaxKey, 1);
        base.CloseInit();
    }

    public void Btn_Overturn(int toggle)
    {
        if (Input.TouchCount > 1)
        {
            return;
        }

        m_directionButton[toggle].Node.SetActive(false);
        m_directionButton[(toggle + 1) % 2].Node.SetActive(true);
        m_isAnticlockwise = toggle == 0;
        PlayTouchSound();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (Input.TouchCount > 1)
        {
            return;
        }

        if (m_MyKey.Length >= FreeLetters && !Locks.GetOpreationData(RagUsed))
        {
            Locks.StartChat(Caked, save: false);
            return;
        }

        m_keyIndex = LetterDial.Turn(m_keyIndex, index, m_isAnticlockwise, m_MaxKey);
        var letter = m_pointerStr[m_keyIndex];
        wordText[m_MyKey.Length].Value = letter.ToString();
        m_MyKey += letter;
        m_pointerTrans.TweenRotate(index * (m_isAnticlockwise ? -m_Power : m_Power), TurnSeconds, RotateMode.Added);
        if (m_MyKey == m_Key)
        {
            LockOpen();
        }
        else if (m_MyKey.Length >= m_Key.Length)
        {
            LightAction();
        }
    }

    public void LightAction()
    {
        Running.BlockInput(true);
        var blink = Tweens.Sequence().SetTarget(this);
        foreach (var lit in new[] { false, true, false, true })
        {
            blink.AppendInterval(Blink).AppendCallback(() => m_blink.Node.SetActive(lit));
        }

        blink.AppendInterval(Blink).AppendCallback(() =>
        {
            Running.BlockInput(false);
            LockReset();
        });
    }

    public override void LockReset()
    {
        m_isAnticlockwise = false;
        m_directionButton[0].Node.SetActive(true);
        m_directionButton[1].Node.SetActive(false);
        m_keyIndex = 0;
        m_MyKey = "";
        Tweens.Complete(m_pointerTrans);
        m_pointerTrans.Rotation = 0;
        Array.ForEach(wordText, box => box.Value = "");
    }

    /// <summary>The clean rag on the ring: the rest of the letters can be read.</summary>
    public void OnClickUseButton()
    {
        if (Locks.GetOpreationData(RagUsed))
        {
            Locks.SaveOperationData(Wiped);
        }
    }

    public void ShowText()
    {
        if (Locks.GetOpreationData(BlockUsed))
        {
            Locks.SaveOperationData(Wiped);
        }
    }
}
