namespace GRV;

/// <summary>Mrs. Marsh's parlour, which stays dark until her record has been played.</summary>
public sealed class M1Room3 : NormalRoomBase
{
    /// <summary>The darkness, and the phonograph that stands out of it.</summary>
    [Required] public Image m_BackImage = null!, m_LiuShengJi = null!;

    public override void SetActiveTrue()
    {
        base.SetActiveTrue();
        if (!IsDo(M2PhonographPanel.PlayedKey))
        {
            ActiveObject([m_BackImage.Node, m_LiuShengJi.Node], true);
        }
    }

    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(1, 3);
    }

    /// <summary>Lifts the darkness.</summary>
    public void ShowPanel()
    {
        m_LiuShengJi.Node.SetActive(false);
        m_BackImage.TweenAlpha(0, 1).OnComplete(() =>
        {
            m_BackImage.Node.SetActive(false);
            StartChat("1039");
        });
    }
}
