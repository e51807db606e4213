/*
 * Shows a top line at each opening, before the inherited opening of the pop-up runs.
 */
namespace Game02;

/// <summary>Level 12's star picture, close.</summary>
public sealed class StarPop : PopBase
{
    private const string OnOpening = "21202";

    public override void Btn_Open()
    {
        UIRoot.Instance.ShowTop(OnOpening);
        base.Btn_Open();
    }
}
