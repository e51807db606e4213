/*
 * Plays the record in full once, and shortens every later playing. The first tap turns the record
 * and crank, and three seconds later brings up the apparition, saves PlayedKey, blinks, and closes
 * with the parlour's ShowPanel as the callback. Once the key is saved, a tap goes straight to the
 * apparition and ShowPanel. M1Room3 reads the same key to decide whether to put up its darkness.
 */
namespace GRV;

/// <summary>The phonograph. Playing it calls up its owner.</summary>
public sealed class M2PhonographPanel : M2PanelBase
{
    public const string PlayedKey = "M2留声机_Panel_Play";
    private const float TurnSeconds = 3;

    /// <summary>The record.</summary>
    [Required] public Image m_image = null!;

    /// <summary>The apparition, and the glint on the horn that it replaces.</summary>
    [Required] public Image m_BackImage = null!, m_LiuShengJi = null!;

    /// <summary>The crank, and the way back.</summary>
    [Required] public Node m_RockerTr = null!, m_BackObj = null!;

    /// <summary>The notes.</summary>
    [Required] public ParticleSystem m_Particle = null!;

    /// <summary>The parlour.</summary>
    [Required] public M1Room3 m_pPanel = null!;

    public override void Open()
    {
        base.Open();
        ActiveObject([m_BackImage.Node, m_LiuShengJi.Node], false);
        m_BackObj.SetActive(IsDo(PlayedKey));
    }

    public void Btn_Play()
    {
        if (IsDo(PlayedKey))
        {
            m_BackObj.SetActive(true);
            ShowApparition();
            m_pPanel.ShowPanel();
        }
        else if (!m_Particle.Node.ActiveSelf)
        {
            // Play activates the notes, so their being active marks a playing under way and keeps
            // a second tap from starting the tweens and the delay again.
            Play();
        }
    }

    private static void Turn(Node node, Vector3 angles) =>
        node.TweenRotate(angles, TurnSeconds, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);

    private void Play()
    {
        Turn(m_image.Node, new Vector3(0, 0, 360));
        Turn(m_RockerTr, new Vector3(360, 0, 0));
        m_Particle.Node.SetActive(true);
        DelayStart(TurnSeconds, () =>
        {
            ShowApparition();
            SaveDo(PlayedKey);
            m_BackImage.RunBlink(0.5f, 6, () => Btn_Close(m_pPanel.ShowPanel));
        });
    }

    private void ShowApparition()
    {
        m_BackImage.Node.SetActive(true);
        m_LiuShengJi.Node.SetActive(false);
    }
}
