namespace Carrowick;

/// <summary>The poster that hides the four chips.</summary>
public sealed class CwRoomPoster : BagPopBase
{
    public override void Btn_Open()
    {
        if (Story.HasAllChips)
        {
            ShowTop("535");
        }
        else
        {
            base.Btn_Open();
        }
    }
}
