/*
 * Pins down how ObjectJson turns an object's fields into compact JSON and back, and what it does
 * with missing, damaged and out-of-range input. Save gathers the field cases in one object and
 * counts its own writes through the IJsonHooks callbacks; Page is the list entry in which single
 * values are spoiled.
 */
using System.Text.Json;

namespace Velmora.Tests;

public sealed class ObjectJsonTests
{
    [Fact]
    public void StoredFieldsAreWrittenCompactlyInTheirOrder()
    {
        var save = new Save { Name = "钥匙\"", Day = DayOfWeek.Tuesday, Scratch = 5 };

        string json = ObjectJson.ToJson(save);

        // Marks is null yet comes out as [], while the dictionary, the [NonSerialized] field and
        // the property are left out. _writes is already 1 because OnBeforeWrite runs before the
        // field values are taken.
        Assert.Equal("""{"Name":"钥匙\"","Day":2,"Share":0.5,"Marks":[],"_writes":1}""", json);
        // A leading byte order mark must not make the text unreadable.
        var read = ObjectJson.FromJson<Save>("\uFEFF" + json)!;
        Assert.Equal(("钥匙\"", 1), (read.Name, read.WritesWhenRead));
    }

    [Fact]
    public void MissingMembersKeepTheirDefaultsAndListsAreNeverAbsent()
    {
        var save = ObjectJson.FromJson<Save>("""{"Unknown":1}""")!;

        Assert.Equal(0.5f, save.Share);
        Assert.Empty(save.Marks!);
        Assert.Null(ObjectJson.FromJson<Save>(""));
    }

    [Theory]
    [InlineData("""{"Name":"cut""")]
    [InlineData("[1]")]
    [InlineData("""{"Marks":3}""")]
    [InlineData("""{"Share":"half"}""")]
    public void EveryKindOfDamageIsAJsonError(string json) =>
        Assert.ThrowsAny<JsonException>(() => ObjectJson.FromJson<Save>(json));

    [Fact]
    public void ANumberBeyondItsRangeIsTheNearestAndABadEntryCostsOnlyItself()
    {
        using var test = new TestWorld();
        var pages = ObjectJson.FromJson<Serialization<Page>>(
            """{"target":[{"Name":"a","IsGet":1e40},{"Name":"b","IsGet":"x"},{"Name":"c","IsGet":-99999999999}]}""")!;

        Assert.Equal([("a", int.MaxValue), ("c", int.MinValue)], pages.ToList().Select(page => (page.Name, page.IsGet)));
        // One warning for each number pulled into range (a and c) and one for the dropped entry b.
        Assert.Equal(3, test.TakeWarnings().Length);
    }

    public sealed class Page
    {
        public string Name = "";
        public int IsGet;
    }

    public sealed class Save : IJsonHooks
    {
        public string? Name;
        public DayOfWeek Day;
        public float Share = 0.5f;
        public List<bool>? Marks;
        public Dictionary<string, int> Index = [];

        [NonSerialized]
        public int Scratch;

        [Serialized]
        private int _writes;

        public int WritesWhenRead { get; private set; }

        public void OnBeforeWrite() => _writes++;

        public void OnAfterRead() => WritesWhenRead = _writes;
    }
}
