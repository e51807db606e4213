namespace Carrowick;

/// <summary>The gate out of reception: it opens, and the view goes through it into the hall.</summary>
public sealed class MissionInletUseKey : OperationItem
{
    private const float Zoom = 1.8f;
    private const float ZoomSeconds = 1.5f;

    private static readonly Vector2 ZoomedPosition = new(30, -217);

    /// <summary>The open gate.</summary>
    [Required] public Image m_doorOpen = null!;

    /// <summary>The shut gate.</summary>
    [Required] public Image m_door = null!;

    /// <summary>The reception, with all that is in it.</summary>
    [Required] public Image m_bgImage = null!;

    /// <summary>The hall beyond.</summary>
    [Required] public Image m_openDoorBg = null!;

    /// <summary>The guard there.</summary>
    [Required] public Image m_policeImage = null!;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CheckItem(withChat: true))
        {
            LockAction();
            Settle();
        }
    }

    private void LockAction()
    {
        UIRoot.Instance.BlockInput(true);
        SoundManager.Instance.PlayEffect(SoundName.button2);
        m_door.Hide();
        this.Sequence()
            .AppendFade(m_doorOpen, 1)
            .AppendInterval(seconds: 0.5f)
            .Append(m_bgImage.Node.TweenLocalMove(ZoomedPosition, ZoomSeconds))
            .Join(m_bgImage.Node.TweenScale(Zoom, ZoomSeconds))
            .AppendInterval(seconds: 1.5f)
            .AppendFade(m_openDoorBg, 1)
            .JoinFade(m_policeImage, 1)
            .AppendInterval(seconds: 1)
            .AppendCallback(CompleteTween)
            .AppendCallback(() => UIRoot.Instance.BlockInput(false));
    }
}
