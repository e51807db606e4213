/*
 * Checks whether a fact, given as a short text, holds in the saves of a data folder. The
 * constructor writes one save and one pack, and each case asks SavedFacts.Hold about them. The
 * table of renamed keys is static, so Dispose empties it for the tests that follow.
 */
using Velmora.Tools;

namespace Velmora.Tests.Tools;

public sealed class SavedFactsTests : IDisposable
{
    private readonly DataFolder _folder = new();

    public SavedFactsTests()
    {
        File.WriteAllText(Path.Combine(_folder.Path, "Game2G2_Mission11"), """{ "keys": ["PCM11FullWater"], "values": ["1"] }""");
        // Plain JSON under a zip name: the key would be found if the file were read like a save,
        // so a false answer shows that it was passed over.
        File.WriteAllText(Path.Combine(_folder.Path, "sildrun1.2.zip"), """{ "InPack": "1" }""");
    }

    public void Dispose()
    {
        SavedFacts.Renamed = new Dictionary<string, string>();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("PCM11FullWater", true)]
    [InlineData("Game2G2_Mission11:PCM11FullWater=1", true)]
    [InlineData("PCM11FullWater=0", false)]
    [InlineData("Game2G2_Mission11~FullWater", true)]
    [InlineData("InPack", false)]
    [InlineData("sildrun1.2.zip~InPack", false)]
    public void ReadsSavesAndNeverTheDownloadedPack(string fact, bool holds) =>
        Assert.Equal(holds, SavedFacts.Hold(_folder.Path, fact));

    [Theory]
    [InlineData("Role=1", true)]
    [InlineData("Role=0", false)]
    [InlineData("Role5=1", true)]
    public void ReadsARenamedKeyUnderItsOtherName(string fact, bool holds)
    {
        File.WriteAllText(Path.Combine(_folder.Path, "Settings"), """{ "Role": "0", "Role5": "1" }""");
        // Role is stored as 0 and Role5 as 1, so Role=1 can hold only when the lookup goes to
        // Role5.
        SavedFacts.Renamed = new Dictionary<string, string> { ["Role"] = "Role5" };
        Assert.Equal(holds, SavedFacts.Hold(_folder.Path, fact));
    }
}
