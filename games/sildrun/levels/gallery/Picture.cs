namespace Game02;

/// <summary>The coloured original in the side room, close: looking at it is remembered.</summary>
public sealed class Picture : BagPopBase
{
    public const string Looked = "M8LookPicture";

    public override void Btn_Open()
    {
        LevelFlags.SaveOnce(Looked);
        base.Btn_Open();
    }
}
