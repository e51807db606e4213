using Velmora.Authentication;

namespace Game;

/// <summary>
/// The launcher's canvas, which lies over every game: window layers, loading screen, age tip and floating text.
/// </summary>
public sealed class UIRoot : ScreenRoot
{
    /// <summary>The window layers, by <see cref="Depth"/>.</summary>
    [Required] public Node[] m_WindowPanels = [];

    /// <summary>Frames the visible region.</summary>
    [Required] public Node RegionResolution = null!;

    [Required] public GameLoading m_GameLoading = null!;

    /// <summary>The age tip's button, hidden while a game runs.</summary>
    [Required] public Node m_AgeObj = null!;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        FitScreen();
        DataManager.rSize = RegionResolution.SizeDelta;
    }

    public void Btn_AgeTip()
    {
        Authentication_Flow.Init(Node, message => ShowFloatingText(message));
        Authentication_Flow.OpenAgeTip();
    }

    /// <summary>Gives the visible region its first size back.</summary>
    public void ShowWindowStart()
    {
        RegionResolution.Stretch();
        RegionResolution.SizeDelta = DataManager.rSize;
        AssetBundleManager.Instance.UnloadUnusedAssets();
        AssetBundleManager.Instance.UnloadAsset();
    }
}
