namespace Game02;

/// <summary>Level 5, the machine room: its sequence lock slides the beam aside, and the key it held drops.</summary>
public sealed class Mission5 : MissionBase
{
    private const float BeamSeconds = 1;
    private const float DroppedKeyY = -240;
    private const int NextLevel = 5;
    private const string CrankTaken = "GetM5rocker";
    private const string JuiceTaken = "GetM5LemonJuice";

    /// <summary>The beam that slides aside.</summary>
    [Required] public Image m_beamImage2 = null!;

    /// <summary>The key that it held up.</summary>
    [Required] public Image m_keyImage = null!;

    /// <summary>Says its words only once the crank and the juice have been taken.</summary>
    public override void ShowTip(string textId)
    {
        if (GameDataManager.GetOpreationData(CrankTaken) && GameDataManager.GetOpreationData(JuiceTaken))
        {
            base.ShowTip(textId);
        }
    }

    /// <summary>The beam aside and the key down, at once.</summary>
    public void MoveBeam()
    {
        m_beamImage2.Node.AnchoredPosition = m_beamImage2.Node.AnchoredPosition with { X = 0 };
        m_keyImage.Node.AnchoredPosition = m_keyImage.Node.AnchoredPosition with { Y = DroppedKeyY };
    }

    /// <summary>The machine starts, the beam slides aside and the key drops.</summary>
    public void MoveBeamAnimation()
    {
        SoundManager.Instance.PlayEffect(SoundName.machineStart);
        m_beamImage2.Node.TweenAnchoredMoveX(0, BeamSeconds);
        m_keyImage.Node.TweenAnchoredMoveY(DroppedKeyY, BeamSeconds);
    }

    public void downBeamAnimationd()
    {
    }

    public void Btn_Next()
    {
        GameManager.Instance.GoTo(NextLevel, save: true);
        GameDataManager.SaveOperationData("M5Finish");
        GameDataManager.SaveSetting("Mission1Finish", "5");
    }
}
