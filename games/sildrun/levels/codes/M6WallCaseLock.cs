namespace Game02;

/// <summary>Level 6's wall case: its digits show in the room too; solved, the lid fades and the key inside comes forward.</summary>
public sealed class M6WallCaseLock : LockTextBase
{
    private static readonly Vector2 KeyOut = new(-12, -36);
    private const float LidSeconds = 1;
    private const float KeySeconds = 0.5f;

    /// <summary>The key inside.</summary>
    [Required] public Image m_keyImage = null!;

    /// <summary>The lid.</summary>
    [Required] public Image m_lib = null!;

    /// <summary>The digits as the room shows them.</summary>
    public Text[] m_main_Texts = [];

    public override void OpenInit()
    {
        // The key is in the bag by then: the hook shows empty, as it does in the room.
        m_keyImage.Node.AnchoredPosition = KeyOut;
        m_keyImage.InVisiable();
        m_lib.InVisiable();
        base.OpenInit();
    }

    public override void Open()
    {
        base.Open();
        if (IsSolved)
        {
            m_keyImage.InVisiable();
        }
    }

    public override void LockOpen()
    {
        Array.ForEach(m_Triggers, trigger => trigger.Hide());
        Array.ForEach(m_Texts, text => Fades.To(text, 0, "A digit is missing."));
        Locks.PlaySound(nameof(SoundName.openSwitch));
        m_lib.Hide();
        Locks.Delays.DelayStart(LidSeconds, () => m_keyImage.Node.TweenAnchoredMove(KeyOut, KeySeconds));
        OpenAfter(LidSeconds + KeySeconds, () =>
        {
            m_keyImage.Hide();
            base.LockOpen();
        });
    }

    protected override void ShowValue(int index, int value)
    {
        base.ShowValue(index, value);
        m_main_Texts.ElementAtOrDefault(index)?.Value = CodeEntry.Digits(value);
    }
}
