namespace Game02;

/// <summary>
/// Level 5's grimy plate: it can be scrubbed only once the lemon has soaked it, and scrubbed clean it shows what lay
/// beneath, in the close-up and in the room.
/// </summary>
public sealed class EaserTip : UIDETB
{
    private const string Soaked = "PCM5UseDecontaminate";

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (GameDataManager.GetOpreationData(Soaked))
        {
            base.OnPointerDown(pointer);
        }
        else
        {
            ShowTop(m_FloatingTextId);
        }
    }

    public override void Complete(int type)
    {
        Array.ForEach(m_HideImages, image => image.Hide());
        Array.ForEach(m_ShowImages, image => image.Show());
        Array.ForEach(m_RayCastTrueImages, image => image.RaycastTarget = true);
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        (m_Image ?? Node.Require<Image>()).RaycastTarget = false;
        Enabled = false;
    }
}
