namespace GRV;

/// <summary>The press that mixes the drink, once both its glasses are in.</summary>
public sealed class M2JuicerPanel : M2PanelBase
{
    private const float PauseSeconds = 0.5f;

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
        Tweens.Sequence()
            .Append(m_cupImage.TweenAlpha(1, Fades.DefaultSeconds))
            .AppendInterval(PauseSeconds)
            .Append(m_liquorImage.TweenAlpha(1, Fades.DefaultSeconds))
            .AppendInterval(PauseSeconds)
            .Append(m_fullLiquorImage.TweenAlpha(1, Fades.DefaultSeconds))
            .Append(m_liquorImage.TweenAlpha(0, Fades.DefaultSeconds))
            .SetTarget(this)
            .OnComplete(() => m_cupImage.RaycastTarget = true);
    }
}
