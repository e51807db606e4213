namespace Velmora.Kit.Locks;

/// <summary>A jigsaw, whose pieces may first have to be brought from the bag.</summary>
public abstract class LockJigsawBase : LockBase, IJigsawLock
{
    /// <summary>The pieces.</summary>
    public JigsawPart[] m_Parts = [];

    /// <summary>How the pieces' item names begin; the rest is the number, from 1.</summary>
    public string m_PartName = "";

    /// <summary>Pieces stay hidden until they are brought.</summary>
    public bool m_NeedSetAll;

    public bool NeedsPiecesSet => m_NeedSetAll;

    public override void Init(params string[] parameters)
    {
        Array.ForEach(m_Parts, part => part.Init());
        base.Init(parameters);
    }

    public override void LockReset() => Array.ForEach(m_Parts, part => part.ResetPiece());

    public override void LockOpen()
    {
        Array.ForEach(m_Parts, part => part.SetComplete());
        base.LockOpen();
    }

    public void Btn_SetPart()
    {
        if (JigsawPart.ForItem(Locks.Bag.SelectedName, m_PartName, m_Parts) is { } part)
        {
            part.PutOnBoard();
            Locks.Bag.UseItem(destroy: true);
        }
    }

    public virtual void ChargeCorrect() => OpenIf(m_Parts.All(part => part.m_Complete));

    float IJigsawLock.Load(string key, float fallback) => Locks.GetMissionData(key, fallback);

    void IJigsawLock.Save(string key, float value) => Locks.SaveMissionData(key, value);
}
