namespace Game02;

/// <summary>
/// The magnet on the maze chest's glass, with the key beneath it. The arrows move its body, which the maze's solid walls
/// hold back; at the exit the key comes out. Coins draw the key out at once.
/// </summary>
public sealed class Magnet : Component, IContactEnter, IContactStay, IContactExit
{
    public const string KeyOut = "M9KeyOut";
    public const string Paid = "M9CostGold";

    private const string WallAcross = "ColliderHor";
    private const string WallAlong = "ColliderVer";
    private const string ExitTag = "E";
    private const string ExitName = "Exit";
    private const string Out = "223";
    private const int PriceIndex = 4;
    private const string Missing = "The maze's key is missing.";

    /// <summary>The arrows, gone once the key is out.</summary>
    [Required] public Node m_MyMove = null!;

    [Required] public Node ResetBtn = null!;
    [Required] public Node NextBtn = null!;

    /// <summary>The key to pick up, come out of the maze.</summary>
    [Required] public Image m_Key = null!;

    /// <summary>The key drawn inside the maze, under the magnet.</summary>
    [Required] public Image StarKey = null!;

    [Transient] public bool isCoillisonHor;
    [Transient] public bool isCoillisonVer;

    public static Magnet? Instance => Hosted<Magnet>.Existing;

    public bool IsCillisonHor => isCoillisonHor;

    public bool IsCoillisonVer => isCoillisonVer;

    protected override void OnCreate() => Hosted<Magnet>.Adopt(this);

    public void OnContactEnter(Collider other)
    {
        Touch(other, touching: true);
        ReachExit(other);
    }

    public void OnContactStay(Collider other) => ReachExit(other);

    public void OnContactExit(Collider other) => Touch(other, touching: false);

    /// <summary>The key comes out: the maze's controls go, and the key takes taps once the words have been said.</summary>
    public void IClickNextBut()
    {
        // The key leaves the magnet for the exit, by play as by coins.
        Fades.To(StarKey, 0, Missing);
        ResetBtn.SetActive(false);
        NextBtn.SetActive(false);
        Window_Chat.ChargeStartChat(Out, save: true);
        Fades.To(m_Key, 1, Missing);
        Window_Chat.SetFinishCallBack(() =>
        {
            m_Key.RaycastTarget = true;
            m_MyMove.SetActive(false);
        });
    }

    /// <summary>Coins draw the key out of the maze.</summary>
    public void ICostGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.Pay(GameDataManager.breakGold[PriceIndex], () =>
        {
            IClickNextBut();
            GameDataManager.SaveOperationData(Paid);
        });
    }

    private void Touch(Collider wall, bool touching)
    {
        switch (wall.Node.Tag)
        {
            case WallAcross:
                isCoillisonHor = touching;
                break;
            case WallAlong:
                isCoillisonVer = touching;
                break;
        }
    }

    private void ReachExit(Collider other)
    {
        var isExit = other.IsTrigger && (other.Node.Tag == ExitTag || other.Node.Name == ExitName);
        if (!isExit || GameDataManager.GetOpreationData(KeyOut) || GameDataManager.GetOpreationData(Paid))
        {
            return;
        }

        GameDataManager.SaveOperationData(KeyOut);
        IClickNextBut();
    }
}
