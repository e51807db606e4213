namespace Carrowick;

/// <summary>Signing the register. Input stays blocked at the end, for the key's flight to release.</summary>
public sealed class MissionInletSignature : OperationItem
{
    private const float WritingSeconds = 1;
    private const float PauseSeconds = 1;

    private static readonly Vector2 LineEnd = new(190, -42);

    /// <summary>The pen as it writes.</summary>
    [Required] public Image m_penImage = null!;

    /// <summary>The signature, which fills from the left.</summary>
    [Required] public Image m_signatureImage = null!;

    /// <summary>The pen once it is laid down.</summary>
    [Required] public Image m_penPutImage = null!;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CheckItem(withChat: true))
        {
            SignatureAction();
        }
    }

    private void SignatureAction()
    {
        UIRoot.Instance.BlockInput(true);
        this.Sequence()
            .AppendFade(m_penImage, 1)
            .Append(m_penImage.Node.TweenJump(LineEnd, height: 40, jumps: 3, WritingSeconds))
            .Join(m_signatureImage.TweenFill(1, WritingSeconds))
            .AppendInterval(PauseSeconds)
            .AppendFade(m_penImage, 0)
            .AppendFade(m_penPutImage, 1)
            .AppendCallback(Settle)
            .AppendCallback(CompleteTween);
    }
}
