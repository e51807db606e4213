using Velmora.Authentication;
using Velmora.Kit.Steps;

namespace Game;

/// <summary>
/// The launcher's canvas, which lies over every game: window layers, loading screen, age tip and floating text, over the
/// screen root that the saved-step games share.
/// </summary>
public sealed class UIRoot : TemplateRoot, IRootAnswers
{
    /// <summary>Frames the visible region.</summary>
    [Required] public Node RegionResolution = null!;

    [Required] public GameLoading m_GameLoading = null!;

    /// <summary>The age tip's button, hidden while a game runs.</summary>
    [Required] public Node m_AgeObj = null!;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    protected override IRootAnswers Answers => this;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        InitRoot();
        DataManager.rSize = RegionResolution.SizeDelta;
    }

    public void Btn_AgeTip()
    {
        Authentication_Flow.Init(Node, message => ShowFloatingText(message));
        Authentication_Flow.OpenAgeTip();
    }

    /// <summary>
    /// Gives the visible region its first size back. The launcher keeps its windows for the box's life, so nothing of its
    /// layers is cleared.
    /// </summary>
    public override void ShowWindowStart()
    {
        RegionResolution.Stretch();
        RegionResolution.SizeDelta = DataManager.rSize;
        AssetBundleManager.Instance.UnloadUnusedAssets();
        AssetBundleManager.Instance.UnloadAsset();
    }

    /// <summary>The launcher has no texts of its own: a caption asked for by id keeps its words and only clicks.</summary>
    string IRootAnswers.TextOf(string id)
    {
        SoundManager.BtnEffect();
        return m_TopText.Value;
    }

    void IRootAnswers.PlayButtonSound() => SoundManager.BtnEffect();

    /// <summary>The launcher opens no pop-ups.</summary>
    void IRootAnswers.CloseTopPop()
    {
    }

    /// <summary>The launcher has neither bag nor HUD.</summary>
    void IRootAnswers.ShowBagAndHud(bool shown)
    {
    }
}
