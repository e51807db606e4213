namespace Scrpts.Game01;

/// <summary>
/// Slots that each want an item. Once all are filled the door's sound plays and the lock opens a second later; without
/// a door sound it stays shut.
/// </summary>
public class LockSetItemBase : Velmora.Kit.Locks.LockSetItemBase
{
    private const float DoorSeconds = 1;

    /// <summary>The door that is heard opening.</summary>
    public AudioSource? OpenDoor;

    protected override void Filled()
    {
        if (OpenDoor == null)
        {
            return;
        }

        OpenDoor.Play();
        OpenAfter(DoorSeconds);
    }
}
