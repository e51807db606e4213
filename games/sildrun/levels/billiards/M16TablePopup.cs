namespace Game02;

/// <summary>Level 16's billiard table, close: its balls click when they are tapped.</summary>
public sealed class M16TablePopup : BagPopBase
{
    public void PlaySound() => SoundManager.Instance.PlayEffect(SoundName.pc_billiards);

    public void BilliardsOver()
    {
    }
}

/// <summary>Level 16's photo frame, close.</summary>
public sealed class PC_M16Fiction : BagPopBase;
