namespace Scrpts.Game01;

/// <summary>
/// The phonograph of the hall: its crank is turned right and left as the song sheet says; then its horn swings aside and
/// shows the part behind it.
/// </summary>
public sealed class M5PhonographGame : Component
{
    private const string Solved = "PhonographGame";
    private const string PartTaken = "GetM5Organ4";
    private const string SongSheet = "M2Script";
    private const int RightIndex = 1;
    private const int Turns = 4;
    private const float TurnSeconds = 0.5f;
    private const float AtOnce = 0.01f;

    /// <summary>What turns with the crank.</summary>
    [Required] public Node RotatetEffect = null!;

    /// <summary>The horn, which swings to <see cref="TruePos"/> once solved and then takes taps.</summary>
    [Required] public Image RotateOrgan = null!;

    public Vector3 TruePos = new(0, 0, 90);

    /// <summary>The turns, 1 for right and the left button's index for left.</summary>
    public string m_Key = "";

    public string m_MyKey = "";

    [Required] public Image right = null!;

    [Required] public Image left = null!;

    /// <summary>The horn as the hall shows it, and the same swung aside once solved.</summary>
    public Image? RoomHorn;

    public Image? RoomHornAside;

    /// <summary>Counts the turns; it starts high so that left turns keep it positive.</summary>
    public int a = 400;

    private static readonly float[] RightAngles = [-90, -179, -270, -360];
    private static readonly float[] LeftAngles = [360, 270, 180, 90];

    private static Velmora.Kit.Locks.ILockGame Game => Velmora.Kit.Locks.LockGame.Current;

    private Image[] Buttons => [right, left];

    public void Btn_Click(int index)
    {
        if (index == RightIndex)
        {
            Rotateright();
            Game.PlaySound("phonographLeft");
        }
        else
        {
            Rotateleft();
            Game.PlaySound("phonographRight");
        }

        var result = CodeEntry.Follow(ref m_MyKey, index, m_Key);
        if (result == EntryResult.Right)
        {
            Open();
        }
        else if (result == EntryResult.Wrong)
        {
            Array.ForEach(Buttons, button => button.FlashWrong(button, () => Game.GetOpreationData(Solved)));
        }
    }

    public void Rotateright()
    {
        Turn(RightAngles, a % Turns);
        a++;
    }

    public void Rotateleft()
    {
        a--;
        Turn(LeftAngles, a % Turns);
    }

    protected override void OnEnable()
    {
        if (!Game.GetOpreationData(Solved))
        {
            return;
        }

        // Once solved the crank is gone for good, and the horn gives its part only until it is taken.
        Array.ForEach(Buttons, button => button.InVisiable(RaycastTarget: false));
        RotateOrgan.Node.TweenRotate(TruePos, AtOnce);
        RotateOrgan.RaycastTarget = !Game.GetOpreationData(PartTaken);
    }

    /// <summary>The hall shows the horn swung aside once the song has been played right.</summary>
    public void ShowInRoom()
    {
        if (Game.GetOpreationData(Solved))
        {
            RoomHorn?.InVisiable(RaycastTarget: false);
            RoomHornAside?.Visiable(RaycastTarget: true);
        }
    }

    private void Turn(float[] angles, int turn)
    {
        if (turn >= 0)
        {
            RotatetEffect.TweenRotate(angles[turn], TurnSeconds);
        }
    }

    private void Open()
    {
        foreach (var button in Buttons)
        {
            button.RaycastTarget = false;
            button.Hide();
        }

        RotateOrgan.Node.TweenRotate(TruePos, TurnSeconds);
        RotateOrgan.RaycastTarget = true;
        Game.Bag.DeleteItem(SongSheet);
        Game.SaveOperationData(Solved);
        ShowInRoom();
    }
}
