namespace Scrpts.Game01;

/// <summary>Uses the held item on something; every tap that passes repeats, unless its lists take its taps away.</summary>
public class OperationItem : ItemTarget
{
    protected override bool CaptionsGivenItems => true;
}

/// <summary>Gives and takes silently; a tap on it when done gives everything back.</summary>
public class OperationGetSet : ToggleTarget;

/// <summary>Plays its steps forwards at a tap and backwards at the next; the solved look follows the steps.</summary>
public class OperationAnimaion : SequenceTarget
{
    protected override RotateMode Rotation => RotateMode.Shortest;

    protected override bool CaptionsGivenItems => true;

    protected override bool DisarmsOnTap => true;
}

/// <summary>As <see cref="OperationAnimaion"/>, with the items and the save 1.5 s after the tap.</summary>
public class OperationAnim : SequenceTarget
{
    private const float GrantDelay = 1.5f;

    protected override RotateMode Rotation => RotateMode.Shortest;

    protected override bool CaptionsGivenItems => true;

    protected override bool DisarmsOnTap => true;

    protected override float? SettleDelay => GrantDelay;
}
