namespace Wendmark;

// Two ways back: the side-scroller's checkpoint in chapter 4, and the first part of chapter 10, which a game-over undoes.
public static partial class GameDataManager
{
    public static bool m_isSave4P2
    {
        get => Current?.m_isSave4P2 ?? false;
        set
        {
            if (Current != null)
            {
                Current.m_isSave4P2 = value;
            }
        }
    }

    public static void SaveDelete4P2Data(string key, string value) => Current?.Changes.Set(key, value);

    public static bool GetDelete4P2Data(string key) => Current?.Changes.IsFlag(key) ?? false;

    /// <summary>Takes a checkpoint: the keys written since the last one join it, with the bag as it is.</summary>
    public static void Save4P2Dot()
    {
        if (Current is not { } run)
        {
            return;
        }

        foreach (var (key, value) in run.Changes.Entries)
        {
            run.Checkpoint.Entries[key] = value;
        }

        run.Checkpoint.Save();
        DeleteWMScene1Dic();
        Save4P2BagData();
    }

    /// <summary>Returns to the last checkpoint: the keys written since are gone, and the bag is the checkpoint's.</summary>
    public static void Load4P2Dot()
    {
        if (Current is not { } run)
        {
            return;
        }

        foreach (var key in run.Changes.Entries.Keys)
        {
            run.Progress.Entries.Remove(key);
        }

        foreach (var (key, value) in run.Checkpoint.Entries)
        {
            run.Progress.Entries[key] = value;
        }

        run.Progress.Save();
        DeleteWMScene1Dic();
        EmptyBag?.Invoke();
        DeleteBagFiles();
        run.CheckpointBag.Load();
        run.Bag.Clear();
        run.Bag.Items.AddRange(run.CheckpointBag.Items);
        run.Bag.Save();
    }

    public static void DeleteWMScene1Dic()
    {
        if (Current is { } run)
        {
            run.Changes.Clear();
            run.Changes.Save();
        }
    }

    public static void Save4P2BagData()
    {
        if (Current is { } run)
        {
            run.CheckpointBag.Clear();
            run.CheckpointBag.Items.AddRange(run.Bag.Items);
            run.CheckpointBag.Save();
        }
    }

    /// <summary>The side-scroller is over: its checkpoint and the bag file go.</summary>
    public static void Delete4P2Data()
    {
        if (Current is { } run)
        {
            run.CheckpointBag.Delete();
            run.Checkpoint.Delete();
            run.Bag.Delete();
        }
    }

    public static void SaveWM10P1DotData(string key, string value) => Current?.TenP1.Set(key, value);

    /// <summary>Removes every key written since chapter 9 ended, including those that stood before.</summary>
    public static void LoadWM10P1Dot()
    {
        if (Current is not { } run)
        {
            return;
        }

        foreach (var key in run.TenP1.Entries.Keys)
        {
            run.Progress.Entries.Remove(key);
        }

        run.Progress.Save();
        run.TenP1.Clear();
        run.TenP1.Delete();
    }

    /// <summary>Empties the bag window; the game sets it up while the window exists.</summary>
    public static Action? EmptyBag
    {
        get => Data.EmptyBag;
        set => Data.EmptyBag = value;
    }

    /// <summary>Deletes both bag files of the current run; what is in memory stays.</summary>
    public static void DeleteBagFiles()
    {
        if (Current is { } run)
        {
            FileManager.DeleteFile(Run.BagFile(run.Name, false));
            FileManager.DeleteFile(Run.BagFile(run.Name, true));
        }
    }
}
