namespace Wendmark;

/// <summary>The hook game over the lake: the hook swings, a tap throws it, and the floating bag it brings in solves it.</summary>
public sealed class WMGoFishingLock : LockBase
{
    private const string Landed = "S10253";

    [Required] public FishhookPlayer m_fishhookPlayer = null!;

    public PropScript[] m_propScripts = [];

    // Once the bag is in, the water only says so: the close-up stays shut.
    public override void Btn_Open()
    {
        if (IsSolved)
        {
            Running.ShowTop(m_noMoreThreadId);
            return;
        }

        base.Btn_Open();
    }

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayEffect2(SoundName.seawaveBg, loop: true);
    }

    public override void Close()
    {
        base.Close();
        SoundManager.Instance.StopEffect2();
    }

    public override void Btn_TriggerClick(int index) => m_fishhookPlayer.StartGame();

    public override void LockReset()
    {
        m_fishhookPlayer.m_count = 0;
        m_fishhookPlayer.PlayStateRest();
        Array.ForEach(m_propScripts, prop => prop.Node.SetActive(true));
    }

    public override void LockOpen() => Running.StartChat(Landed, save: false, base.LockOpen);
}
