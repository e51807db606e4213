namespace Wendmark;

/// <summary>
/// The bed's headboard: two brass buttons, each lighting the next lamp of its own row, so that the presses draw a
/// pattern in two rows. The right presses slide its side panels apart; a wrong entry of seven blinks and clears.
/// </summary>
public sealed class WMCRHeadboardLock : LockBase
{
    private const float Blink = 0.3f;
    private const float PanelSeconds = 1.5f;
    private const float LitPause = 0.5f;

    /// <summary>The answer, a digit a press: 0 for the left button, any other for the right.</summary>
    public string m_Key = "";

    /// <summary>A lamp off, and on.</summary>
    public Sprite[] m_buttonSprite = [];

    /// <summary>The lamps: the left button's row first, then the right's, each as long as the answer.</summary>
    public Image[] m_nearLightImage = [];

    /// <summary>The two side panels, which slide to the middle's x as it opens.</summary>
    public Node[] m_leftRightTrans = [];

    /// <summary>How many presses make a full entry.</summary>
    public int m_MaxKey = 7;

    public string m_MyKey { get; private set; } = "";

    private int RowLength => m_nearLightImage.Length / 2;

    // Reopening starts a fresh entry, and the lamps of the one left unfinished go dark with it.
    public override void Open()
    {
        m_MyKey = "";
        InitLight();
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        SetButtonImage(index);
        m_MyKey += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_MyKey == m_Key)
        {
            LockOpen();
        }
        else if (m_MyKey.Length >= m_MaxKey)
        {
            LightAction();
            m_MyKey = "";
        }
    }

    public override void LockOpen()
    {
        InitLight();
        foreach (var (press, digit) in m_Key.Index())
        {
            Lamp(digit == '0' ? press : m_Key.Length + press).Sprite = m_buttonSprite[1];
        }

        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => Array.ForEach(m_leftRightTrans, side => side.TweenLocalMoveX(0, PanelSeconds)))
            .AppendInterval(PanelSeconds)
            .AppendCallback(() => Array.ForEach(m_nearLightImage, lamp => lamp.Sprite = m_buttonSprite[1]))
            .AppendInterval(LitPause)
            .AppendCallback(() =>
            {
                base.LockOpen();
                Running.BlockInput(false);
            });
    }

    public override void LockReset()
    {
        InitLight();
        m_MyKey = "";
    }

    /// <summary>A wrong entry: every lamp blinks twice, then all go dark.</summary>
    public void LightAction()
    {
        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(HideLight)
            .AppendInterval(Blink)
            .AppendCallback(ShowLight)
            .AppendInterval(Blink)
            .AppendCallback(HideLight)
            .AppendInterval(Blink)
            .AppendCallback(ShowLight)
            .AppendInterval(Blink)
            .AppendCallback(() =>
            {
                InitLight();
                m_MyKey = "";
                Running.BlockInput(false);
            });
    }

    public void InitLight() => Array.ForEach(m_nearLightImage, lamp => lamp.Sprite = m_buttonSprite[0]);

    public void ShowLight() => Array.ForEach(m_nearLightImage, lamp => lamp.Alpha = 1);

    public void HideLight() => Array.ForEach(m_nearLightImage, lamp => lamp.Alpha = 0);

    public void SetButtonImage(int index)
    {
        var row = index == 0 ? 0 : RowLength;
        Lamp(row + m_MyKey.Length).Sprite = m_buttonSprite[1];
    }

    private Image Lamp(int index) => m_nearLightImage[index];
}
