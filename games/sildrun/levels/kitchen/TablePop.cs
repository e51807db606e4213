namespace Game02;

/// <summary>The table, close: the canary's cage and its feather, or the slip that the feather hid.</summary>
public sealed class TablePop : BagPopBase
{
    private const string Slip = "21008";

    [Required] public Image m_Secret = null!, m_Feather = null!;

    public override void Init(params string[] parameters)
    {
        if (GameDataManager.GetOpreationData(Mission10.FeatherBurnt))
        {
            m_Secret.Show();
            m_Secret.RaycastTarget = true;
            m_Feather.Node.SetActive(false);
        }

        base.Init(parameters);
    }

    /// <summary>The slip, once the feather has burnt.</summary>
    public void FeatherOver()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        UIRoot.Instance.ShowTop(Slip);
    }
}
