namespace Wendmark;

/// <summary>
/// The files of one run: its progress, the active character's bag, and the two rollback records. A review's records carry
/// its run's name, so that it never meets the main run's.
/// </summary>
internal sealed class Run
{
    public const string MainRun = "MissionPolice";
    public const string SaveWMScene1 = "SaveWMScene1";
    public const string SaveWMScene1Bag = "SaveWMScene1Bag";
    public const string DeleteWMScene1 = "DeleteWMScene1";
    public const string SaveWM10P1 = "SaveWM10P1";

    private static readonly string[] RecordNames = [SaveWMScene1, SaveWMScene1Bag, DeleteWMScene1, SaveWM10P1];

    public Run(string name, bool isSecondCharacter, Action<string> onDamaged)
    {
        Name = name;
        Progress = new SaveDictionary(name, "关卡存档损坏！", onDamaged);
        Bag = new SaveList<string>(BagFile(name, isSecondCharacter), "道具存档信息损坏！", onDamaged);
        Changes = new SaveDictionary(RecordFile(name, DeleteWMScene1), "4P2删除关卡存档损坏！", onDamaged);
        Checkpoint = new SaveDictionary(RecordFile(name, SaveWMScene1), "4P2关卡存档损坏！", onDamaged);
        CheckpointBag = new SaveList<string>(RecordFile(name, SaveWMScene1Bag), "打点道具存档信息损坏！", onDamaged);
        TenP1 = new SaveDictionary(RecordFile(name, SaveWM10P1), "10P1关卡存档损坏！", onDamaged);
    }

    public string Name { get; }

    public SaveDictionary Progress { get; }

    public SaveList<string> Bag { get; }

    /// <summary>The keys written since the last checkpoint of chapter 4's side-scroller.</summary>
    public SaveDictionary Changes { get; }

    public SaveDictionary Checkpoint { get; }

    public SaveList<string> CheckpointBag { get; }

    /// <summary>The keys written in the first part of chapter 10, which its game-over takes back.</summary>
    public SaveDictionary TenP1 { get; }

    /// <summary>Whether the checkpoint is recording the keys written.</summary>
    public bool m_isSave4P2 { get; set; }

    /// <summary>"MissionPolice" for the main run, "Mission" and the chapter for a review.</summary>
    public static string NameOf(int reviewChapter) => reviewChapter < 1 ? MainRun : $"Mission{reviewChapter}";

    public static string BagFile(string run, bool isSecondCharacter) => run + (isSecondCharacter ? "BagHQX" : "Bag");

    /// <summary>The main run's records keep their old names; a review's are its own.</summary>
    public static string RecordFile(string run, string record) => run == MainRun ? record : run + record;

    /// <summary>Every file of the run, whichever character holds which bag.</summary>
    public static IEnumerable<string> Files(string run) =>
        [run, BagFile(run, false), BagFile(run, true), .. RecordNames.Select(record => RecordFile(run, record))];

    public void Load()
    {
        Bag.Load();
        Progress.Load();
        Changes.Load();
        Checkpoint.Load();
        TenP1.Load();
    }
}
