namespace Game02;

/// <summary>What level 12's pair of locks shows once both are solved, whichever is solved second.</summary>
public sealed class PairedLook
{
    private const string Colours = "PCM12ColorLockMgr";
    private const string Numbers = "PCM12NumberLockMgr";
    private const string BothOpen = "267";

    public Image[] m_MyImageHide = [];

    public Image[] m_MyImageShow = [];

    public Image[] m_MyImageRaycastTrue = [];

    public Image[] m_MyImageRaycastFalse = [];

    /// <summary>Shows the common result, closes the pop-up and plays its paragraph, once both are solved.</summary>
    public void ShowIfBothOpen()
    {
        var game = Velmora.Kit.Locks.LockGame.Current;
        if (!game.GetOpreationData(Colours) || !game.GetOpreationData(Numbers))
        {
            return;
        }

        Array.ForEach(m_MyImageHide, image => image.Hide());
        Array.ForEach(m_MyImageShow, image => image.Show());
        Array.ForEach(m_MyImageRaycastTrue, image => image.RaycastTarget = true);
        Array.ForEach(m_MyImageRaycastFalse, image => image.RaycastTarget = false);
        game.ClosePop();
        game.StartChat(BothOpen, save: true);
    }
}

/// <summary>Level 12's number lock, one of a pair.</summary>
public sealed class NumberLockMgr : LockTextBase
{
    /// <summary>What the pair shows once both are open.</summary>
    public PairedLook m_Pair = new();

    public override void LockOpen()
    {
        base.LockOpen();
        m_Pair.ShowIfBothOpen();
    }

    public void IWantShowTip() => ShowTop("21201");
}

/// <summary>Level 12's colour lock, one of a pair; its wheels start on 4, 2, 1 and 0.</summary>
public sealed class ColorLockMgr : LockSpriteBase
{
    private static readonly int[] StartSymbols = [4, 2, 1, 0];

    /// <summary>What the pair shows once both are open.</summary>
    public PairedLook m_Pair = new();

    public override void CloseInit()
    {
        m_MyKey = [.. StartSymbols];
        base.CloseInit();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_Pair.ShowIfBothOpen();
    }

    public void IWantShowTop() => ShowTop("21200");
}
