namespace GRV;

/// <summary>Pieces dragged to their places. Where each was left is saved under the names of this node and of its own.</summary>
public class LockJigsawBase : LockBase, IJigsawLock
{
    /// <summary>The pieces.</summary>
    public JigsawPart[] m_Parts = [];

    /// <summary>The item of piece n, counted from 1, is named this and then n.</summary>
    public string m_PartName = "";

    /// <summary>Whether the pieces stay hidden until they are brought from the bag.</summary>
    public bool m_NeedSetAll;

    bool IJigsawLock.NeedsPiecesSet => m_NeedSetAll;

    public override void Init()
    {
        Array.ForEach(m_Parts, part => part.Init());
        base.Init();
    }

    public override void LockOpen()
    {
        foreach (var part in m_Parts.Where(part => !part.m_Complete))
        {
            part.SetComplete();
        }

        base.LockOpen();
    }

    public void Btn_SetPart()
    {
        if (JigsawPart.ForItem(Bag.m_SelectedItem?.m_Info?.m_ItemName, m_PartName, m_Parts) is { m_Complete: false } part)
        {
            part.PutOnBoard();
            Bag.UseItem(true);
        }
    }

    public void ChargeCorrect()
    {
        SoundManager.PlayClick();
        if (m_Parts.All(part => part.m_Complete))
        {
            LockOpen();
        }
    }

    float IJigsawLock.Load(string key, float fallback) => GetFloat(key, fallback);

    void IJigsawLock.Save(string key, float value) => SaveFloat(key, value);
}
