using Carrowick;
using Velmora.Kit.Locks;

namespace Velmora.Tests.CarrowickGame;

/// <summary>The doors' keypads, as a player meets them in the staff corridor.</summary>
public class KeypadTests
{
    private const string NumberDoor = "monitor-door";
    private const string PictureDoor = "brig-door";

    // The number door clears a wrong code by itself, and its erase key clears; the picture door's takes one sign back.
    public static TheoryData<string, string, string, int> Doors => new()
    {
        { NumberDoor, "number-key-1 number-key-1 number-key-1 number-key-1", "number-key-7 number-key-3 number-key-9 number-key-4", 1 },
        { PictureDoor, "sign-key-1 sign-key-1 sign-key-1 sign-key-1", "sign-key-2 sign-key-7 sign-key-0 sign-key-5", 4 },
    };

    [Theory]
    [MemberData(nameof(Doors))]
    public void AWrongCodeShakesAndBuzzesAndARightOneShowsTheOpenDoorBeforeTheRoomBehindIt(
        string door,
        string wrong,
        string right,
        int erases)
    {
        using var play = Prison.Enter(MissionName.SecondFloorPassage2, done: Prison.Unlocked);
        var keypad = Keypad(door);
        var shaken = door == NumberDoor ? keypad.m_ContentText.Node : ((DoorGraphPasswordLock)keypad).m_EntryImages[0].Node;
        var rest = shaken.AnchoredPosition;

        play.Do($"[{{ tap: {door} }}, {Type(wrong)}, {{ wait: 0.1 }}]");
        Assert.True(Vector2.Distance(rest, shaken.AnchoredPosition) > 1);
        Assert.Contains("buzz", Heard());

        play.Do($"[{{ wait: 2 }}, {{ tap: door-erase, times: {erases} }}, {Type(right)}, {{ wait: 0.3 }}]");
        Assert.True(keypad.m_LockOpend && keypad.Node.ActiveInHierarchy);
        Assert.Equal(MissionName.SecondFloorPassage2, MissionManager.Instance.m_MissionNow!.m_MissionName);

        play.Do("[{ wait: 0.4 }]");
        Assert.NotEqual(MissionName.SecondFloorPassage2, MissionManager.Instance.m_MissionNow!.m_MissionName);
    }

    // The last key does not wait for the keypad's answer to end, so that the test sees it.
    private static string Type(string keys)
    {
        var taps = keys.Split(' ');
        return $"{{ tap: [{string.Join(", ", taps[..^1])}] }}, {{ tap: {taps[^1]}, quick: true }}";
    }

    private static KeypadLock Keypad(string door)
    {
        var corridor = (SecondFloorPassage2)MissionManager.Instance.m_MissionNow!;
        return door == NumberDoor ? corridor.m_doorNumberPasswordLock : corridor.m_doorGraphPasswordLock;
    }

    private static IEnumerable<string> Heard() => World.Current.State<AudioMixer>().Playing.Select(clip => clip.Name);
}
