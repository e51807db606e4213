namespace GRV;

/// <summary>Master Yun's room. Once he has called for his drummer, it opens straight on to the stage.</summary>
public sealed class M5Room6 : NormalRoomBase
{
    private const string CalledKey = "SayChat5014";

    /// <summary>The stage, close up.</summary>
    [Required] public M5StagePanel m_StagePanel = null!;

    public override void Open()
    {
        if (!IsDo(CalledKey))
        {
            openRunCallBack = OpenRunCallBack;
        }
        else if (!IsEndPuzzle())
        {
            m_StagePanel.Btn_OpenNoAnim(null);
        }

        base.Open();
        ShowInterstitialAd(5, 6);
    }

    private void OpenRunCallBack(RoomOpenRun step)
    {
        if (IsDo(CalledKey))
        {
            m_StagePanel.Btn_Open();
        }
    }
}
