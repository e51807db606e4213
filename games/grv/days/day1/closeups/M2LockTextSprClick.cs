/*
 * Keeps the digits tapped so far in the text itself and checks them once they are as long as the
 * code. A match goes to LockOpen; a mismatch shakes the text, puts it back where OnCreate found it
 * and empties it for another try. Digit taps are dropped until that shake has ended.
 */
namespace GRV;

/// <summary>A keypad with one line of text, which shakes its head at a wrong code.</summary>
public sealed class M2LockTextSprClick : LockBase
{
    /// <summary>What has been typed.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>The code.</summary>
    public string m_Key = "";

    private bool isShake;

    // Where the text returns to after shaking.
    private float textApointx, textApointy;

    public override void OpenInit()
    {
        m_Text.Value = m_Key;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (isShake)
        {
            return;
        }

        SoundManager.PlayClick();
        m_Text.Value += index;
        // With a three-character code, the first two taps only append and the third also runs the
        // check.
        if (m_Text.Value.Length >= m_Key.Length)
        {
            BtnEnter();
        }
    }

    protected override void OnCreate()
    {
        textApointx = m_Text.Node.AnchoredPosition.X;
        textApointy = m_Text.Node.AnchoredPosition.Y;
    }

    public void Btn_Clear() => m_Text.Value = "";

    /// <summary>
    /// Max holds the end of the range at 0 when nothing is typed, since a length of -1 would throw.
    /// </summary>
    public void Btn_Delete() => m_Text.Value = m_Text.Value[..Math.Max(0, m_Text.Value.Length - 1)];

    public void DoSaveLockApp() => SaveDo("LockApp");

    private void BtnEnter()
    {
        if (m_Text.Value == m_Key)
        {
            LockOpen();
        }
        else
        {
            Refuse();
        }
    }

    private void Refuse()
    {
        isShake = true;
        SoundManager.Instance.PlayEffect(SoundName.wrong);
        m_Text.Node.TweenShakePosition(new Vector2(8, 0), 0.1f, 50).SetEase(Ease.Linear).SetLoops(5).OnComplete(() =>
        {
            m_Text.Node.AnchoredPosition = new Vector2(textApointx, textApointy);
            Btn_Clear();
            isShake = false;
        });
    }
}
