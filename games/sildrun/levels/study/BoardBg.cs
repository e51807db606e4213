namespace Game02;

/// <summary>Level 12's board of mirror writing: the selfie stick's mirror held up to it reads the number.</summary>
public sealed class BoardBg : BagPopBase
{
    private const string Stick = "M12Selfiestickwithamirror";
    private const string Read = "PCM12UseRightItem";
    private const string Mirrored = "263";
    private const string Backwards = "262";

    public Window_Bag bag = null!;

    /// <summary>The mirror held up, and the board read in it; the spot it is used on until then.</summary>
    [Required] public Image m_MyTouchBut = null!;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        if (GameDataManager.GetOpreationData(Read))
        {
            m_MyTouchBut.RaycastTarget = false;
            m_MyTouchBut.Show();
        }

        base.Init(parameters);
    }

    public void IClickBoard()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!bag.IsSelect(Stick))
        {
            SayOrShake(Backwards);
            return;
        }

        bag.DeleteItem(Stick);
        m_MyTouchBut.RaycastTarget = false;
        m_MyTouchBut.Show();
        if (!GameDataManager.GetOpreationData(Read))
        {
            GameDataManager.SaveOperationData(Read);
        }

        Window_Chat.ChargeStartChat(Mirrored, save: true);
    }
}
