/*
 * Writes broken, empty and out-of-range saves into a test world's folder and checks what reading
 * them gives. Damaged text must survive in a copy beside the file, while an absent or empty file
 * counts as no save and leaves no copy. The cases cover SaveDictionary, the preferences, which are
 * read again through a restart of the world, and the gold setting.
 */
using Game;
using Velmora.Kit;

namespace Velmora.Tests.Kit;

public sealed class DamagedSaveTests : IDisposable
{
    private const string Name = "Store";
    private const string Message = "设置存档损坏！";

    private readonly TestWorld _test = new();
    private readonly List<string> _shown = [];

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Most of these parse as JSON but aren't the object with keys and values that a save needs,
    /// and the last is cut off in the middle. They must all give the same outcome: Load fails, one
    /// error is logged, the message is shown once and the text is kept unchanged.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[\"a\"]")]
    [InlineData("5")]
    [InlineData("\"text\"")]
    [InlineData("true")]
    [InlineData("""{"Gold":"25"}""")]
    [InlineData("""{"keys":["a"],"val""")]
    public void JsonOfAnotherShapeIsDamageLikeAnyOther(string text)
    {
        File.WriteAllText(PathOf(Name), text);
        var store = new SaveDictionary(Name, Message, _shown.Add);

        Assert.False(store.Load());

        Assert.StartsWith(Message, Assert.Single(_test.TakeErrors()));
        Assert.Equal([Message], _shown);
        Assert.Equal(text, File.ReadAllText(PathOf(Name) + AtomicFile.DamagedSuffix));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("\uFEFF")]
    [InlineData("{}")]
    [InlineData("""{"keys":null,"values":null}""")]
    public void AMissingOrEmptyFileIsNoSave(string? text)
    {
        // A null text means that the file is never written, which must look the same as an empty
        // one.
        if (text is not null)
        {
            File.WriteAllText(PathOf(Name), text);
        }

        var store = new SaveDictionary(Name, Message, _shown.Add);
        store.Load();

        Assert.Empty(store.Entries);
        Assert.Empty(_shown);
        Assert.False(File.Exists(PathOf(Name) + AtomicFile.DamagedSuffix));
    }

    [Fact]
    public void TheListsOfAPairStillAgreeWhenAnEntryIsDropped()
    {
        // The values for b and c aren't whole numbers. Their keys have to go with them: dropping
        // just the values would move 4 from d to b. The fifth value has no key and is left out
        // without a third warning.
        File.WriteAllText(PathOf(Name), """{"keys":["a","b","c","d"],"values":[1,"x",{"n":3},4,5]}""");

        var read = ObjectJson.ReadShaped<SerializationDictionary<string, int>>(File.ReadAllText(PathOf(Name)))!;

        Assert.Equal(new() { ["a"] = 1, ["d"] = 4 }, read.ToDictionary());
        Assert.Equal(2, _test.TakeWarnings().Length);
    }

    [Fact]
    public void PreferencesHoldingNullOrAnotherValueAreKeptAsideAndOneBadEntryCostsOnlyItself()
    {
        var path = PathOf(Preferences.FileName);
        File.WriteAllText(path, "null");
        _test.Restart();
        Assert.False(Preferences.HasKey("kept"));
        Assert.Equal("null", File.ReadAllText(path + AtomicFile.DamagedSuffix));

        File.WriteAllText(path, """{"kept":"1","dropped":2}""");
        _test.Restart();
        Assert.Equal(("1", false), (Preferences.GetString("kept"), Preferences.HasKey("dropped")));
        Assert.Contains(_test.TakeWarnings(), warning => warning.Contains("\"dropped\""));

        File.WriteAllText(path, "");
        _test.Restart();
        Assert.False(Preferences.HasKey("kept"));
        // The copy from the first step still exists, so another one would get the number 2. Its
        // absence shows that neither the dropped entry nor the empty file was treated as damage.
        Assert.False(File.Exists(path + AtomicFile.DamagedSuffix + "2"));
    }

    [Fact]
    public void PreferencesWithATextThatIsNotUtf8AreKeptAsideAndOnesWithAByteOrderMarkAreRead()
    {
        var path = PathOf(Preferences.FileName);
        // The byte 0xFF can't occur in UTF-8. The copy is compared as bytes, because decoding it
        // would replace that byte and hide a change.
        byte[] invalid = [.. "{\"utcOffset\":\""u8, 0xFF, .. "\"}"u8];
        File.WriteAllBytes(path, invalid);
        _test.Restart();
        Assert.False(Preferences.HasKey("utcOffset"));
        Assert.Equal(invalid, File.ReadAllBytes(path + AtomicFile.DamagedSuffix));

        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. """{"kept":"1"}"""u8]);
        _test.Restart();
        Assert.Equal("1", Preferences.GetString("kept"));
    }

    /// <summary>
    /// The 40-digit numbers overflow even a long, so their sign decides which end they go to.
    /// 2000000000 still fits an int but lies above the game's own limit.
    /// </summary>
    [Theory]
    [InlineData("-5", 0)]
    [InlineData("1234567890123456789012345678901234567890", DataManager.MostGold)]
    [InlineData("-1234567890123456789012345678901234567890", 0)]
    [InlineData("2000000000", DataManager.MostGold)]
    public void GoldOutOfItsRangeIsReadAsTheNearestAndLogged(string stored, int read)
    {
        DataManager.Init();
        DataManager.SaveSetting("Gold", stored);

        Assert.Equal(read, DataManager.Gold);
        Assert.NotEmpty(_test.TakeWarnings());
    }

    private string PathOf(string name) => Path.Join(_test.Folder, name);
}
