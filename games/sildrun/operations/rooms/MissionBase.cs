namespace Game02;

/// <summary>A level: the root of its template. Its music starts, and its opening paragraph plays once, as it is made.</summary>
public class MissionBase : MissionBase<MissionName>
{
    /// <summary>Played when the level is made, once per level; none when empty.</summary>
    [Names(ContentKind.Paragraph)] public string m_DramaTextId = "";

    public override void Init(MissionName name)
    {
        base.Init(name);
        Running.StartChat(m_DramaTextId, save: true);
        SoundManager.Instance.PlayBGM(SoundName.gameBgm);
    }

    public override void Open()
    {
        base.Open();
        if (Window_Common.FindWindow() is { } hud)
        {
            hud.RefreshName((int)m_MissionName);
            hud.InitSetring();
        }

        Window_Bag.FindWindow()?.ResetBagInfo();
    }

    public void Btn_NextMission() => GameManager.Instance.NextMission();

    protected override void OpenMission(MissionName room) => MissionManager.Instance.OpenMission((int)room);
}
