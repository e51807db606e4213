namespace Game02;

/// <summary>The gallery's floor, close: looking at it is remembered.</summary>
public sealed class FloorPop : BagPopBase
{
    public const string Looked = "M8LookFloor";

    public override void Btn_Open()
    {
        LevelFlags.SaveOnce(Looked);
        base.Btn_Open();
    }
}
