namespace Wendmark;

/// <summary>The fourth dream level: a hall of stone pillars, black until a light is shone into it.</summary>
public sealed class P2Leve4 : MMissionBase
{
    public const string PillarDone = "L4石柱Ok";
    public const string NextPillarDone = "L5石柱PopOk";

    /// <summary>The way back, while the pillars are not both set.</summary>
    public Node? m_BackGo;

    /// <summary>The fallen stones that close it once they are.</summary>
    public Node? m_NotBackGo;

    public Image? m_longStickImage;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(PillarDone) && GameDataManager.GetOpreationData(NextPillarDone))
        {
            m_BackGo?.SetActive(false);
            m_NotBackGo?.SetActive(true);
        }

        if (GameDataManager.GetOpreationData(MMissionBase.PartOver))
        {
            m_longStickImage?.Node.SetActive(true);
        }
    }
}
