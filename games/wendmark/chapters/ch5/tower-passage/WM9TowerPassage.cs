namespace Wendmark;

/// <summary>
/// The ninth floor's passage to the tower door, where Mira waits. The door's handle ends part 1 of chapter 5: the bag is
/// emptied and both heroes are sent on, Oren to the drawing office and Mira to the parlour; the door's animation then
/// opens the first of them.
/// </summary>
public sealed class WM9TowerPassage : MissionBase
{
    private const string Waiting = "S10330";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Waiting, save: true);
    }

    public void OnClickDoor()
    {
        GameManager.ClearBag();
        WM5P2Anim.StoreTowerDoor();
    }
}
