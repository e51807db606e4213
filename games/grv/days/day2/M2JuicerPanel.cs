namespace GRV;

/// <summary>The press that mixes the drink, once both its glasses are in.</summary>
public sealed class M2JuicerPanel : M2PanelBase
{
    private const float PourSeconds = 0.5f;

    /// <summary>The glass beneath it, the stream, and the drink in the glass.</summary>
    [Required] public Image m_cupImage = null!, m_liquorImage = null!, m_fullLiquorImage = null!;

    public void JoinLiquor()
    {
        if (!IsDo("PutItemCupOk") || IsDo("M3JoinLiquor"))
        {
            return;
        }

        if (!Bag.IsSelect(M2TearOperationItem.EmptyCup))
        {
            ShowTip("Top2018");
            return;
        }

        Bag.UseItem(true);
        SaveDo("M3JoinLiquor");
        m_cupImage.Show();
        Tweens.Sequence()
            .InsertCallback(PourSeconds, () => m_liquorImage.Show())
            .InsertCallback(PourSeconds * 2, () => m_fullLiquorImage.Show())
            .InsertCallback(PourSeconds * 3, () => m_liquorImage.Hide())
            .SetTarget(this)
            .OnComplete(() => m_cupImage.RaycastTarget = true);
    }
}

/// <summary>The pop-up that holds the press.</summary>
public sealed class M2JuicerPop : PopBase
{
    /// <summary>The press.</summary>
    [Required] public M2JuicerPanel m_JuicerPanel = null!;

    public override void Open()
    {
        base.Open();
        m_JuicerPanel.Open();
    }
}
