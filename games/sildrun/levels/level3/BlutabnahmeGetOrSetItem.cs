namespace Game02;

/// <summary>
/// The empty syringe drawing cyan reagent: it fills in three stages, and only then does the full one take the empty one's
/// place and is saved, so a quit during the filling leaves the empty syringe in the bag to do it again.
/// </summary>
public sealed class BlutabnahmeGetOrSetItem : GetOrSetItem
{
    private const float StageSeconds = 1;

    [Required] public Image m_syringeImage = null!;

    [Required] public Image m_syringeImage2 = null!;

    [Required] public Image m_syringeImage3 = null!;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!HoldsNeededItem())
        {
            return;
        }

        if (m_DelayStart > 0)
        {
            CallAfter(m_DelayStart, SmoothHandle);
            CallLevel(HandlerByName.Prefix + m_OperationName);
        }
        else
        {
            SmoothHandle();
        }
    }

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Image[] stages = [m_syringeImage, m_syringeImage2, m_syringeImage3];
        foreach (var (index, stage) in stages.Index())
        {
            CallAfter(index * StageSeconds, () => stage.TweenAlpha(1, StageSeconds));
        }

        CallAfter(stages.Length * StageSeconds, () =>
        {
            if (m_ItemDestroy)
            {
                Bag.DeleteItem(m_NeedItemName);
            }

            Array.ForEach(m_GetItemName, Bag.Give);
            GameDataManager.SaveOperationData(m_OperationName);
            base.SmoothHandle();
        });
    }
}
