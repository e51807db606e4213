namespace Game02;

/// <summary>
/// Level 5's grimy plate: it can be scrubbed only once the lemon has soaked it, and scrubbed clean it shows what lay
/// beneath, in the close-up and in the room.
/// </summary>
public sealed class EaserTip : UIDETB
{
    private const string Soaked = "PCM5UseDecontaminate";
    private const string Missing = "A picture of the plate is missing.";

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

    /// <summary>Scrubbed before, it shows the plate at once.</summary>
    public override void Init()
    {
        if (m_Value == 1)
        {
            Finish(atOnce: true);
            return;
        }

        base.Init();
    }

    public override void Complete(int type) => Finish(atOnce: false);

    private void Finish(bool atOnce)
    {
        Array.ForEach(m_HideImages, image => Fade(image, 0, atOnce));
        Array.ForEach(m_ShowImages, image => Fade(image, 1, atOnce));
        Array.ForEach(m_RayCastTrueImages, image => image.RaycastTarget = true);
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        (m_Image ?? Node.Require<Image>()).RaycastTarget = false;
        Enabled = false;
    }

    private static void Fade(Image image, float alpha, bool atOnce)
    {
        if (atOnce)
        {
            Fades.Set(image, alpha, Missing);
        }
        else
        {
            Fades.To(image, alpha, Missing);
        }
    }
}
