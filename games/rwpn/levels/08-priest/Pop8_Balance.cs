namespace RWPN;

/// <summary>A balance that tells the true weight from the false. It unlocks nothing.</summary>
public class Pop8_Balance : PopBase
{
    private const int NoWeight = -1;
    private const float Tilt = 5;
    private const float SwingSeconds = 0.5f;

    private static readonly string[] Weights = ["Weight0", "Weight1"];

    /// <summary>The weight on the pan.</summary>
    [Required] public Image m_WeightImage = null!;

    /// <summary>The two weights' icons, then their pictures on the pan.</summary>
    [Required] public Sprite[] m_WeightSprites = [];

    /// <summary>The beam, then the two pans that hang from it.</summary>
    [Required] public Node[] m_RotateTrans = [];

    /// <summary>The room.</summary>
    [Required] public Mission8 m_Mission = null!;

    /// <summary>1 if the first weight levels it, -1 if the second does.</summary>
    public int m_Flip = 1;

    private int m_WeightIndex = NoWeight;

    public void Btn_SetWeight()
    {
        if (m_WeightIndex != NoWeight)
        {
            TakeWeight();
            return;
        }

        m_WeightIndex = Array.FindIndex(Weights, Bag.IsSelect);
        if (m_WeightIndex == NoWeight)
        {
            return;
        }

        Bag.UseItem(isDestroy: true);
        m_WeightImage.Sprite = m_WeightSprites[Weights.Length + m_WeightIndex];
        m_WeightImage.ShowImage();
        var isTrue = m_WeightIndex == (m_Flip == 1 ? 0 : 1);
        SwingTo(isTrue ? 0 : Tilt * m_Flip);
    }

    private void TakeWeight()
    {
        m_WeightImage.HideImage();
        Give(Weights[m_WeightIndex], m_WeightSprites[m_WeightIndex]);
        m_WeightIndex = NoWeight;
        SwingTo(-Tilt * m_Flip);
    }

    private void SwingTo(float degrees)
    {
        m_RotateTrans[0].TweenRotate(degrees, SwingSeconds);
        foreach (var pan in m_RotateTrans.Skip(1))
        {
            pan.TweenRotate(-degrees, SwingSeconds);
        }
    }
}
