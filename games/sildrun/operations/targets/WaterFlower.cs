namespace Game02;

/// <summary>A plant watered: three frames of the can pouring, 0.8 s apart, and then the plant as it is once watered.</summary>
public sealed class WaterFlower : GetOrSetItem
{
    private const float FrameSeconds = 0.8f;
    private const string Watered = "202";

    /// <summary>The watering, frame by frame.</summary>
    public Image[] Watering1 = [];

    /// <summary>The frame shown.</summary>
    public int index;

    public override void SmoothHandle()
    {
        // Not to be watered twice: a second tap during the frames would run them again over the first.
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        if (index >= Watering1.Length)
        {
            return;
        }

        Watering1[index].Show();
        CallAfter(FrameSeconds, Step);
    }

    private void Step()
    {
        Watering1[index].Hide();
        index++;
        if (index < Watering1.Length)
        {
            Watering1[index].Show();
            CallAfter(FrameSeconds, Step);
            return;
        }

        Array.ForEach(m_HideImages, image => image.Hide());
        Array.ForEach(m_ShowImages, image => image.Show());
        Array.ForEach(m_RayCastTrueImages, image => image.RaycastTarget = true);
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        CallLevel(m_OperationName);
        ShowTop(m_finishTextId);
        Window_Chat.ChargeStartChat(Watered, save: true);
    }
}
