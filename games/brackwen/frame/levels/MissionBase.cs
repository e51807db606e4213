namespace Scrpts.Game01;

/// <summary>A level. Its click targets and gates are switched on chapter by chapter, as the game-wide count grows.</summary>
public class MissionBase : MissionBase<MissionName>
{
    /// <summary>Sets up the chapters from the level's own count up to the one given, and then holds that.</summary>
    public void InitOperation(int chapter)
    {
        for (var k = m_ChapterIndex; k < chapter && k < m_OperationDatas.Length; k++)
        {
            if (k < m_ChapterLocks.Length)
            {
                Array.ForEach(m_ChapterLocks[k].m_Locks, gate => gate.Init());
            }

            Array.ForEach(m_OperationDatas[k].m_ChapterOperationDatas, target => target.Init());
        }

        m_ChapterIndex = chapter;
    }

    /// <summary>A level asks for no advert as it opens: its pops and panels do as they close, and its first visit.</summary>
    protected override RoomInterstitial InterstitialAt => RoomInterstitial.Never;

    public override void InitOperation() => InitOperation(Running.Progress.ChapterIndex);

    public override void Open()
    {
        base.Open();
        Window_Common.GetWindow().RefreshName(this);
    }

    protected override void OpenMission(MissionName level) => MissionManager.Instance.OpenMission((int)level);
}
