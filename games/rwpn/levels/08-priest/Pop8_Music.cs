namespace RWPN;

/// <summary>The coffin's four sliders on a stave.</summary>
public class Pop8_Music : PopBase
{
    /// <summary>The sliders.</summary>
    [Required] public Image[] m_Triggers = [];

    /// <summary>This lock on the coffin.</summary>
    [Required] public Image m_Trigger = null!;

    /// <summary>The anchored heights of the five lines.</summary>
    [Required] public float[] m_PosY = [];

    /// <summary>The mark on the coffin when solved.</summary>
    [Required] public Image m_ShowImage = null!;

    /// <summary>The coffin.</summary>
    [Required] public Pop8_Coffin m_PopCoffin = null!;

    private readonly CyclicLock m_myKey = new("2013", steps: 5, 1, 3, 2, 3);

    public void Btn_ItemClick(int slider)
    {
        m_Triggers[slider].Node.StepToY(m_PosY[m_myKey.Turn(slider)]);
        m_myKey.Tried(slider, m_Triggers);
        if (!m_myKey.IsSolved)
        {
            return;
        }

        m_Triggers.Append(m_Trigger).TakeTaps(false);
        m_PopCoffin.ChargeFinished();
        m_IsOver = true;
        m_ShowImage.ShowImage();
        Save("8004");
    }

    protected override void OnCreate()
    {
        foreach (var (slider, image) in m_Triggers.Index())
        {
            image.Node.PlaceAtY(m_PosY[m_myKey[slider]]);
        }
    }
}
