namespace Carrowick;

/// <summary>The top bunk, which has no more to give once the notebook is read.</summary>
public sealed class RoomUpperPanel : BagPopBase
{
    public override void Btn_Open()
    {
        if (Story.StarRead)
        {
            ShowTop("535");
        }
        else
        {
            base.Btn_Open();
        }
    }
}
