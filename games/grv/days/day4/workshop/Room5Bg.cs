namespace GRV;

/// <summary>Keeps the workshop's engine burning on every day after it was lit.</summary>
public sealed class Room5Bg : Component
{
    /// <summary>The flames.</summary>
    public AnimBase[] m_Anims = [];

    /// <summary>Their light.</summary>
    [Required] public Node m_LightGo = null!;

    protected override void OnEnable()
    {
        if (GameDataManager.GetData_Original("M4_SetCoal"))
        {
            Array.ForEach(m_Anims, flames => flames.PlayAnim());
            m_LightGo.SetActive(true);
        }
    }
}
