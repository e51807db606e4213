namespace RWPN;

/// <summary>Lists a room's hint pictures: the first for free, or all of them.</summary>
public sealed class Window_Tips : WindowBase
{
    /// <summary>Offers the free hint and the full set.</summary>
    [Required] public Node m_SelectionPanel = null!;

    /// <summary>Offers the free hint alone.</summary>
    [Required] public Node m_FreeTipPanel = null!;

    /// <summary>The list.</summary>
    [Required] public Node m_TipsPanel = null!;

    /// <summary>The free hint's caption on the first panel.</summary>
    [Required] public Text m_FreeTipText = null!;

    /// <summary>The same on the second.</summary>
    [Required] public Text m_FreeTipText2 = null!;

    /// <summary>The full set's caption.</summary>
    [Required] public Text m_FullTipText = null!;

    /// <summary>The list's content.</summary>
    [Required] public Node m_ContentTrans = null!;

    /// <summary>One picture, with an aspect fitter.</summary>
    [Required] public Template m_TipPrefab = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_FreeTipText.SetText(TextID.FreeTip);
        m_FreeTipText2.SetText(TextID.FreeTip);
        m_FullTipText.SetText(TextID.FullTip);
    }

    public override void Open()
    {
        base.Open();
        m_ContentTrans.PlaceAtY(0);
    }

    public override void Close()
    {
        foreach (var picture in m_ContentTrans.Children)
        {
            picture.Destroy();
        }

        m_TipsPanel.SetActive(false);
        m_SelectionPanel.SetActive(false);
        m_FreeTipPanel.SetActive(false);
        base.Close();
    }

    public void AddTip(Sprite picture) => m_TipPrefab.Instantiate<Image>(m_ContentTrans).ShowFitted(picture);

    public void OpenFreeTip(MissionBase room) => List(room.m_TipSprites.Take(1));

    public void OpenFullTip(MissionBase room) => List(room.m_TipSprites);

    public void OpenSelectionPanel() => m_SelectionPanel.SetActive(true);

    public void OpenFreeTipPanel() => m_FreeTipPanel.SetActive(true);

    public void Btn_FreeTip()
    {
        Btn_CloseWindow();
        UIRoot.Instance.SelectFreeTip();
    }

    public void Btn_FullTip()
    {
        Btn_CloseWindow();
        UIRoot.Instance.ShowTipUseConfirm();
    }

    private void List(IEnumerable<Sprite> pictures)
    {
        foreach (var picture in pictures)
        {
            AddTip(picture);
        }

        m_TipsPanel.SetActive(true);
    }
}
