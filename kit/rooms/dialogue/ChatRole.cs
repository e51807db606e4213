namespace Velmora.Kit.Rooms;

/// <summary>One side of a dialogue: a portrait and a name plate.</summary>
public sealed class ChatRole : Component
{
    private const float TintSeconds = 0.5f;
    private const float PlateSeconds = 0.25f;
    private const float PlateMargin = 40;

    /// <summary>The portrait.</summary>
    [Required] public Image m_RoleImage = null!;

    /// <summary>The speaker's name.</summary>
    [Required] public Text m_RoleName = null!;

    /// <summary>The plate, whose width follows the name.</summary>
    [Required] public Node m_NameBgTrans = null!;

    /// <summary>
    /// Darkens the scene behind a listener. A dimmed portrait alone reads as a darker skin; in a shade it reads as a step back.
    /// </summary>
    [Required] public Image m_Shade = null!;

    private string? m_RoleId;

    public void ShowRole(string roleID, string name)
    {
        StopTweens();
        if (roleID == "")
        {
            ClearObj(isRemove: true);
            return;
        }

        if (roleID != m_RoleId)
        {
            m_RoleId = roleID;
            if (RoomGame.Current.LoadSprite(roleID) is not { } portrait)
            {
                return;
            }

            m_RoleImage.Sprite = portrait;
            m_RoleImage.SetNativeSize();
        }

        m_RoleImage.TweenColor(Color.White, TintSeconds);
        m_Shade.TweenAlpha(0, TintSeconds);
        m_RoleName.Value = name;
        m_NameBgTrans.TweenSize(m_NameBgTrans.SizeDelta with { X = m_RoleName.PreferredWidth + PlateMargin }, PlateSeconds);
    }

    /// <summary>Takes the speaker away, or only dims them while the other side speaks.</summary>
    public void ClearObj(bool isRemove)
    {
        StopTweens();
        if (isRemove)
        {
            m_RoleId = null;
            m_RoleImage.Alpha = 0;
            m_Shade.Alpha = 0;
        }
        else if (m_RoleId != null)
        {
            m_RoleImage.TweenColor(Color.Gray, TintSeconds);
            m_Shade.TweenAlpha(1, TintSeconds);
        }

        m_RoleName.Value = "";
        m_NameBgTrans.SizeDelta = m_NameBgTrans.SizeDelta with { X = 0 };
    }

    private void StopTweens()
    {
        Tweens.Kill(m_RoleImage);
        Tweens.Kill(m_Shade);
        Tweens.Kill(m_NameBgTrans);
    }
}
