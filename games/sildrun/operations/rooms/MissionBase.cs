namespace Game02;

/// <summary>A level: the root of its template. Its music starts, and its opening paragraph plays once, as it is made.</summary>
public class MissionBase : MissionBase<MissionName>
{
    /// <summary>Played when the level is made, once per level; none when empty.</summary>
    [Names(ContentKind.Paragraph)] public string m_DramaTextId = "";

    /// <summary>The HUD, once the level is made.</summary>
    public Window_Common? m_Common { get; private set; }

    /// <summary>The bag, once the level is made.</summary>
    public Window_Bag? m_Bag { get; private set; }

    // Interstitials come as panels open and pop-ups close, not at a level's entry.
    protected override RoomInterstitial InterstitialAt => RoomInterstitial.Never;

    public override void Init(MissionName name)
    {
        base.Init(name);
        m_Common = Window_Common.FindWindow();
        m_Bag = Window_Bag.FindWindow();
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
