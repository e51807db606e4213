namespace kelvaro;

/// <summary>
/// A scene. It brings its look up to the story's chapter whenever it opens, and while its checks run it looks every frame
/// for a story dialogue to start.
/// </summary>
public abstract class MissionBase : MissionBase<MissionName>
{
    /// <summary>While true, <see cref="ChargeChat"/> runs every frame. Dialogues and spotlight steps clear it while they run.</summary>
    public bool m_ChargeChat { get; set; }

    public Window_Chat m_Chat { get; private set; } = null!;

    public Window_Common m_Common { get; private set; } = null!;

    private const float ChapterTitleSeconds = 3;

    protected static GameDataManager Data => GameDataManager.Instance;

    /// <summary>A paced interstitial is asked for as a scene is left, never as one opens.</summary>
    protected override RoomInterstitial InterstitialAt => RoomInterstitial.Leaving;

    /// <summary>Whether the scene belongs to the story, with the HUD, the dialogue and the chapter's checks.</summary>
    protected virtual bool IsStory => true;

    public override void Init(MissionName name)
    {
        base.Init(name);
        if (!IsStory)
        {
            return;
        }

        m_Common = Window_Common.GetWindow();
        m_Chat = Window_Chat.FindWindow() ?? Window_Chat.CreateHidden();
    }

    /// <summary>Applies each chapter's gates and click targets from the one applied last up to the story's.</summary>
    public override void InitOperation()
    {
        for (var k = m_ChapterIndex; k < m_OperationDatas.Length && k < Data.ChapterIndex; k++)
        {
            if (k < m_ChapterLocks.Length)
            {
                Array.ForEach(m_ChapterLocks[k].m_Locks, gate => gate.Init());
            }

            Array.ForEach(m_OperationDatas[k].m_ChapterOperationDatas, target => target.Init());
        }

        m_ChapterIndex = Data.ChapterIndex;
    }

    public override void Open()
    {
        base.Open();
        if (!IsStory)
        {
            return;
        }

        m_Common.RefreshName();
        m_ChargeChat = true;
        Window_Common.ShowChangeLatern();
    }

    /// <summary>Starts the scene's story dialogues when their conditions hold; nothing in the base.</summary>
    public virtual void ChargeChat()
    {
    }

    /// <summary>
    /// A chapter's picture title on the black screen; three seconds later the chapter counts as seen and the black fades,
    /// and only once it has faded may a dialogue start, so that none opens over a half-faded title.
    /// </summary>
    protected void PlayChapterTitle(SpriteTextId title, int chapter)
    {
        m_ChargeChat = false;
        m_Common.ShowBlackScreen(title);
        CoroutineManager.Instance.DelayStart(ChapterTitleSeconds, () =>
        {
            Data.SaveMissionData("ScriptChapter", chapter);
            Data.SaveOperationData($"WatchCh{chapter}");
            m_Common.HideBlackScreen(rightNow: false);

            // The scene's dialogues wait until the title has faded, so that none opens over it.
            CoroutineManager.Instance.DelayStart(Window_Common.FadeSeconds, () => m_ChargeChat = true);
        });
    }

    /// <summary>Walks to another scene, blending this one into it.</summary>
    public override void Btn_OnClickBack([Names(ContentKind.Template)] string missionName)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_foot);
        Btn_OnClickOpenMission(missionName);
    }

    protected override void OpenMission(MissionName room) => GameManager.Instance.GoTo(room, save: true, Node);

    /// <summary>Whether this scene may start its dialogues: only while it is the one in play.</summary>
    protected bool IsChecking => m_ChargeChat && MissionManager.Instance.m_MissionNow == this;

    protected override void OnUpdate()
    {
        if (IsChecking && !M5SpellPaper.StartAllSpellsChat())
        {
            ChargeChat();
        }
    }
}
