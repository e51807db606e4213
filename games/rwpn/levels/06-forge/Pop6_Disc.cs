/*
 * Keeps the lock's numbers and the discs' pictures in step: OnCreate turns each disc to its
 * starting number, and each tap then moves both on, until the lock is solved and the altar rises.
 */
namespace RWPN;

/// <summary>Two discs which, set upright, raise the altar.</summary>
public class Pop6_Disc : PopBase
{
    private const int Steps = 12;
    private const float AltarY = 40;

    /// <summary>The discs, drawn upright.</summary>
    [Required] public Image[] m_DiscImages = [];

    /// <summary>The room.</summary>
    [Required] public Mission6 m_Mission = null!;

    /// <summary>
    /// The code 00 means both discs at step 0, drawn with no rotation and so upright; they start at
    /// 5 and 10 of 12.
    /// </summary>
    private readonly CyclicLock m_myKey = new("00", Steps, 5, 10);

    public void Btn_RotateDisc(int disc)
    {
        m_myKey.Turn(disc);
        m_DiscImages[disc].Node.StepRound(Dials.DegreesPerStep(Steps));
        m_myKey.Tried(disc, m_DiscImages);
        if (!m_myKey.IsSolved)
        {
            return;
        }

        m_DiscImages.TakeTaps(false);
        m_Mission.m_SacrificeTableTrans.LandAtY(AltarY);
        m_Mission.m_DiscTrigger.RaycastTarget = false;
        m_Mission.m_DiscsSetImage.ShowImage();
        m_IsOver = true;
        Save("6001");
        Say("C1018");
    }

    protected override void OnCreate()
    {
        foreach (var (disc, image) in m_DiscImages.Index())
        {
            image.Node.Rotate(m_myKey[disc] * Dials.DegreesPerStep(Steps));
        }
    }
}
