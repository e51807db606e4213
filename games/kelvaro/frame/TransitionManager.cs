namespace kelvaro;

/// <summary>
/// Blends the last picture of the scene left into the first picture of the scene entered, over about a second. While it
/// runs, a full-screen image shows the two snapshots in place of the live screen, and taps are held back.
/// </summary>
public sealed class TransitionManager : Component
{
    /// <summary>The full-screen image that draws the blend.</summary>
    [Required] public Image m_Mat = null!;

    public static TransitionManager Instance => Hosted<TransitionManager>.Existing!;

    public Texture? m_PrevTex { get; private set; }

    public Texture? m_NextTex { get; private set; }

    public float m_Progress { get; private set; }

    public bool m_Transation { get; private set; }

    /// <summary>Set by the scene manager once the new scene is in place.</summary>
    public bool m_NextSceneReady { get; set; }

    public void Init()
    {
        Hosted<TransitionManager>.Adopt(this);
        m_Mat.Node.SetActive(false);
    }

    /// <summary>Takes the old picture now and holds it on screen, until the new scene is ready to be taken too.</summary>
    public void Transation()
    {
        m_NextSceneReady = false;
        m_Mat.Node.SetActive(false);
        m_PrevTex = Texture.CaptureScreen();
        Show(m_PrevTex, progress: 0);
        StartRoutine(Blend());
    }

    private IEnumerator Blend()
    {
        yield return Wait.Until(() => m_NextSceneReady);
        m_Mat.Node.SetActive(false);
        m_NextTex = Texture.CaptureScreen();
        m_Transation = true;
        m_Progress = 0;
        while (m_Progress < 1)
        {
            Show(m_NextTex, m_Progress);
            yield return Wait.Frame;
            m_Progress += Time.Delta;
        }

        m_Transation = false;
        m_Mat.Node.SetActive(false);
        m_PrevTex = m_NextTex = null;
        m_Progress = 0;
        UIRoot.Instance.BlockInput(false);
    }

    private void Show(Texture picture, float progress)
    {
        var material = m_Mat.Material;
        material.SetTexture(Material.Picture, picture);
        material.SetTexture(Material.PreviousPicture, m_PrevTex);
        material.SetFloat(Material.Progress, progress);
        m_Mat.Node.SetAsLastSibling();
        m_Mat.Node.SetActive(true);
    }
}
