using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>
/// The forms in which a save file is met damaged: each is kept aside, and the player is told. And those that are no damage,
/// where only an entry that cannot be read is lost.
/// </summary>
public static class DamagedForms
{
    /// <summary>What every game's message of damage says, in the Chinese that each carries.</summary>
    private const string Damaged = "损坏";

    private static readonly byte[] Mark = [0xEF, 0xBB, 0xBF];

    private static readonly Dictionary<string, byte[]> HarmlessToDictionaries = new()
    {
        ["empty"] = [],
        ["a byte-order mark"] = [.. Mark, .. """{"keys":["a"],"values":["1"]}"""u8],
        ["an unknown entry"] = """{"keys":["NoSuchEntry"],"values":["1"]}"""u8.ToArray(),
        ["a value of another type"] = """{"keys":["a"],"values":[{"n":1}]}"""u8.ToArray(),
        ["a number beyond any range"] = """{"keys":["a"],"values":["99999999999999"]}"""u8.ToArray(),
    };

    private static readonly Dictionary<string, byte[]> HarmlessToLists = new()
    {
        ["empty"] = [],
        ["a byte-order mark before a list"] = [.. Mark, .. """{"target":[]}"""u8],
        ["an unknown item"] = """{"target":["NoSuchItem"]}"""u8.ToArray(),
        ["an item of another type"] = """{"target":[5]}"""u8.ToArray(),
    };

    private static readonly Dictionary<string, byte[]> Forms = new()
    {
        ["cut"] = """{"keys":["a"],"val"""u8.ToArray(),
        ["random bytes"] = [0x01, 0x9F, 0x00, 0x7F, 0xC3, 0x28],
        ["invalid UTF-8"] = [0x7B, 0xC0, 0xAF, 0x7D],
        ["null"] = "null"u8.ToArray(),
        ["an array"] = "[1,2]"u8.ToArray(),
        ["a number"] = "5"u8.ToArray(),
        ["an object of another store"] = """{"Gold":"25"}"""u8.ToArray(),
    };

    /// <summary>The names of the forms of damage.</summary>
    public static IEnumerable<string> Names => Forms.Keys;

    /// <summary>Every file with every form, for a theory.</summary>
    public static TheoryData<string, string> Of(params string[] files)
    {
        var data = new TheoryData<string, string>();
        foreach (var file in files)
        {
            foreach (var form in Forms.Keys)
            {
                data.Add(file, form);
            }
        }

        return data;
    }

    /// <summary>Every file with every form that is no damage to its kind of store, for a theory.</summary>
    public static TheoryData<string, string> HarmlessOf(string[] dictionaries, string[] lists)
    {
        var data = new TheoryData<string, string>();
        foreach (var (files, forms) in new[] { (dictionaries, HarmlessToDictionaries), (lists, HarmlessToLists) })
        {
            foreach (var file in files)
            {
                foreach (var form in forms.Keys)
                {
                    data.Add(file, form);
                }
            }
        }

        return data;
    }

    /// <summary>
    /// Quits a play, and starts it again with one file damaged in each form in turn, every time from the folder as it
    /// stood. Fails unless the player can read the message while <paramref name="playing"/>, the file was kept aside, and
    /// no other file differs from a start without the damage.
    /// </summary>
    public static void InEach(TestPlay play, string file, string message, Action playing) =>
        InTurn(play, file, playing, Names, form =>
        {
            Assert.True(OnScreen.ReadsWhile(play, message, playing), form);
            Assert.True(IsKeptAside(play, file, form), form);
        });

    /// <summary>
    /// As <see cref="InEach"/>, for a store whose damage the game keeps silent: each form costs that file alone, kept
    /// aside; nothing breaks, no message of damage shows while <paramref name="playing"/>, and the store then reads as new
    /// (<paramref name="isFresh"/>).
    /// </summary>
    public static void SilentlyInEach(TestPlay play, string file, Action playing, Func<bool> isFresh) =>
        InTurn(play, file, playing, Names, form =>
        {
            Assert.False(OnScreen.ReadsWhile(play, Damaged, playing), form);
            Assert.True(isFresh(), form);
            Assert.All(play.Sitting.Errors, error => Assert.Contains("Json", error));
            Assert.True(IsKeptAside(play, file, form), form);
        }, undamaged: () => Assert.False(isFresh(), "the store holds nothing to lose"));

    /// <summary>
    /// Starts a play again with a file in each form that is no damage to its kind of store: none is kept aside or told,
    /// and no other file changes.
    /// </summary>
    public static void HarmlessInEach(TestPlay play, string file, bool isList, Action playing) =>
        InTurn(play, file, playing, (isList ? HarmlessToLists : HarmlessToDictionaries).Keys, form =>
        {
            Assert.False(OnScreen.ReadsWhile(play, Damaged, playing), form);
            Assert.False(File.Exists(Path.Combine(play.Folder, file + ".damaged")), form);
        });

    // Starts from the folder as it stood, once as it is and then with the file in each form, and checks each start; no
    // other file may differ from the start without damage.
    private static void InTurn(
        TestPlay play, string file, Action playing, IEnumerable<string> forms, Action<string> check, Action? undamaged = null)
    {
        play.Sitting.Quit();
        var before = Directory.CreateTempSubdirectory("velmora-before").FullName;
        try
        {
            DataFolder.Copy(play.Folder, before);
            Start(play, before, () => { });
            playing();
            undamaged?.Invoke();
            var others = Others(play, file);
            foreach (var form in forms)
            {
                Start(play, before, () => Write(play.Folder, file, form));
                check(form);
                var changed = Others(play, file).Except(others).Select(other => other.Item1);
                Assert.True(!changed.Any(), $"{form}: {string.Join(", ", changed)} changed");
            }
        }
        finally
        {
            Directory.Delete(before, recursive: true);
        }
    }

    private static bool IsKeptAside(TestPlay play, string file, string form) =>
        File.Exists(Path.Combine(play.Folder, file + ".damaged"))
        && Bytes(form).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(play.Folder, file + ".damaged")));

    private static void Start(TestPlay play, string from, Action meanwhile)
    {
        play.Restart(() =>
        {
            Directory.Delete(play.Folder, recursive: true);
            DataFolder.Copy(from, play.Folder);
            meanwhile();
        });
        play.Sitting.FailsOnErrors = false;
    }

    // The game's saves, but the one damaged and its copy.
    private static List<(string, string)> Others(TestPlay play, string file)
    {
        var folder = play.Folder;
        return [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path))
            .Where(name => !name.StartsWith(file, StringComparison.Ordinal) && name is not "Setting" and not "Preferences.json" and not "Files.commit")
            .Order(StringComparer.Ordinal)
            .Select(name => (name, File.ReadAllText(Path.Combine(folder, name))))];
    }

    public static void Write(string folder, string file, string form) =>
        File.WriteAllBytes(Path.Combine(folder, file), Forms.GetValueOrDefault(form) ?? HarmlessToDictionaries.GetValueOrDefault(form) ?? HarmlessToLists[form]);

    /// <summary>What a file holds as it was written in a form, to find its copy kept aside.</summary>
    public static byte[] Bytes(string form) => Forms[form];
}
