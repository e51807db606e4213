using Velmora.Tools;

namespace Velmora.Tests.CarrowickGame;

public class OldSaveTests
{
    /// <summary>The data folder of a player who had just opened the door of the picture, kept as that build wrote it.</summary>
    private static readonly string PictureDoor = Path.Combine(Checkout.Root, "tests", "games", "carrowick", "saves", "picture-door");

    [Fact]
    public void AKeptSaveResumesAtItsRoomAndPlaysToTheEnd()
    {
        using var play = new TestPlay("carrowick");
        play.Restart(() => CopyInto(play.Folder)).Start();

        play.Play(until: "escape", from: "brig");

        Assert.True(play.Holds("saved CwPassMission"));
    }

    private static void CopyInto(string folder)
    {
        foreach (var file in Directory.GetFiles(PictureDoor))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        }
    }
}
