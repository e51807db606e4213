namespace Game02;

/// <summary>Level 12's green light path, the second: solved, the light comes on and the cable's pop-up shows it lit.</summary>
public sealed class GreenMgr : LightPathLock
{
    public const string Solved = "PCM12GreenMgr";

    private const string LightOn = "265";
    private const int SkipPriceEntry = 4;

    private static readonly float[] Through = [102.3f, 176.2f, 247.4f, 322.16f, 405.01f];
    private static readonly float[] Short = [58.72f, 132.5f, 207.8f, 275.21f, 361.34f];

    /// <summary>The cable's pop-up, opened again once the path is solved.</summary>
    [Required] public LightingPop m_LightPop = null!;

    [Required] public Image m_Light = null!;

    /// <summary>The repair spot, done with once the light is on.</summary>
    [Required] public Image m_MyFixBut = null!;

    protected override float[] ThroughWidths => Through;

    protected override float[] ShortWidths => Short;

    protected override float ResetWidth => 12;

    public override void LockReset() => ResetGreen();

    public void ResetGreen() => ResetPath();

    public override void LockOpen()
    {
        NextLevel();
        base.LockOpen();
    }

    public override void NextLevel()
    {
        Window_Chat.ChargeStartChat(LightOn, save: true);
        if (!GameDataManager.GetOpreationData(Solved))
        {
            GameDataManager.SaveOperationData(Solved);
        }

        MissionManager.Instance.ClosePop();
        m_LightPop.Btn_Open();
        m_Light.Show();
        m_MyFixBut.RaycastTarget = false;
    }

    public void ICostGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.Pay(GameDataManager.breakGold[SkipPriceEntry], NextLevel);
    }
}
