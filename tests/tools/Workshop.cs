/*
 * Declares components and table rows whose fields and methods content refers to by name. Room is
 * the hub: templates fill its fields and call its methods, and each public method leaves a text in
 * Calls, which tests compare to see what ran and with which arguments. The table classes only hold
 * data; their texts and lists start empty, not null.
 */
using Velmora.Kit;

namespace Velmora.Tests;

/// <summary>The code of a tiny game, for the content tools to bind to.</summary>
public static class Workshop
{
    [Names(ContentKind.Sound, Except = "none")]
    public enum Noise
    {
        none,
        latch,
    }

    public sealed class Room : Component
    {
        public List<Image> Keys = [];
        public Sprite[] Frames = [];
        public Dictionary<Noise, Node> Sources = [];
        public Move[] Moves = [];
        public Template? Extra;
        public Node? DoorWhenCreated;
        public Node? Door;

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Shares its name with the string overload, so the text added tells which of the two a
        /// binding chose: a 7 gives "number 7", a quoted "7" gives "word 7".
        /// </summary>
        public void Press(int digit) => Calls.Add($"number {digit}");

        public void Press(string word) => Calls.Add($"word {word}");

        public void Close(bool quietly = true) => Calls.Add($"close {quietly}");

        /// <summary>
        /// Loud upper-cases the id itself, not a text looked up by it.
        /// </summary>
        public void Say([Names(ContentKind.Text)] string id, bool loud) => Calls.Add(loud ? id.ToUpperInvariant() : id);

        public void Btn_Skip() => Calls.Add("skip");

        /// <summary>
        /// The condition picks which field is tested: with keys or more than one call it is Door,
        /// otherwise Extra. A fresh room whose Extra is null is loud and adds "GREETING".
        /// </summary>
        public void Greet() => Say("Greeting", Calls.Count > 1 || Keys.Count > 0 ? Door is null : Extra is null);

        [CalledByName]
        public void PreUnlock() => Calls.Add("unlocking");

        /// <summary>
        /// Keeps what Door held at creation; a null here would show that fields were filled too
        /// late.
        /// </summary>
        protected override void OnCreate() => DoorWhenCreated = Door;
    }

    /// <summary>A puzzle's offer of a paid skip.</summary>
    public sealed class ComponentSkip : Component;

    public sealed class Move
    {
        public EventList Done = new();
        public Vector3 To;
        /// <summary>
        /// Stays 1 for a move that is written as a bare list of calls.
        /// </summary>
        public float Seconds = 1;
    }

    public sealed class Target : Component, IPointerClickHandler
    {
        [Required]
        public Graphic? Shown;

        [Names(ContentKind.Item)]
        public string Needs = "";

        [Names(ContentKind.Paragraph)]
        public string Chat = "";

        /// <summary>Also names the scene's handler.</summary>
        public string Key = "";

        /// <summary>
        /// Needs Shown to be set, since a null throws here.
        /// </summary>
        public void OnPointerClick(PointerEvent pointer) => Shown!.Alpha = 1;
    }

    public sealed class Words
    {
        public Line[] rows = [];
    }

    public sealed class Line
    {
        public string ID = "";
        public string En = "";
        public string Ch = "";
        public string Role = "";
        public int Shake;
    }

    public sealed class Paragraphs
    {
        public List<Paragraph> paragraphs = [];
    }

    public sealed class Paragraph
    {
        public string ID = "";
        public string[] Lines = [];

        [Names(ContentKind.ItemChanges)]
        public string End = "";
    }

    /// <summary>A table whose rows are lists of plain cells.</summary>
    public sealed class Records
    {
        public Record[] Infos = [];
    }

    public sealed class Record
    {
        public string[] Texts = [];
    }

    public sealed class Items
    {
        public Item[] items = [];
    }

    public sealed class Item
    {
        public string Name = "";
        public int Number;

        [Names(ContentKind.Sprite)]
        public string Icon = "";
    }
}
