namespace TS10;

/// <summary>The recipe on the tiles, under its grease.</summary>
public sealed class ME3EaserTip : MissionExtendsBase
{
    /// <summary>The grease.</summary>
    [Required] public Node m_obj = null!;

    public void Btn_EaserTip()
    {
        if (TryUse("Rag", "T1008"))
        {
            Done("3_1004");
            m_obj.SetActive(false);
            Owner<Mission3>().m_EaserTrigger.InVisiable();
        }
    }
}
