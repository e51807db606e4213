namespace kelvaro;

// The progress: where to resume, the chapter, the story steps and every solved thing, as whole numbers by key.
public sealed partial class GameDataManager
{
    /// <summary>The story's steps, numbered from 1.</summary>
    public const int StepCount = 113;

    /// <summary>What <see cref="StepNow"/> answers once every step is done.</summary>
    public const int AllStepsDone = StepCount + 1;

    private const string StepKey = "Step";
    private const string ChapterKey = "ChapterIndex";
    private const int Done = 1;
    private const int FirstChapter = 1;
    private const int LastChapter = 7;

    private readonly SaveDictionary<int> _missions = new(AppConst.MissionFile, "关卡存档损坏！", Told(TextID.ProgressDamaged));
    private readonly bool[] m_Steps = new bool[AllStepsDone];
    private int m_ChapterIndex = 1;

    public string m_MissionFileName => _missions.FileName;

    public Dictionary<string, int> m_MissionDic => _missions.Entries;

    /// <summary>The scene that the story saved last; the front yard for a new game.</summary>
    public MissionName LastScene =>
        (MissionName)_missions.GetInt(AppConst.LastSceneTag, (int)MissionName.Mission2, (int)MissionName.Mission1, (int)MissionName.Mission16);

    public int ChapterIndex
    {
        get => m_ChapterIndex;
        set
        {
            m_ChapterIndex = value;
            SaveMissionData(ChapterKey, value);
        }
    }

    /// <summary>The first step not yet done; setting one marks that step done and leaves the others.</summary>
    public int StepNow
    {
        get => Enumerable.Range(1, StepCount).FirstOrDefault(step => !m_Steps[step], AllStepsDone);
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, StepCount);
            m_Steps[value] = true;
            SaveMissionData(StepKey + value, Done);
        }
    }

    public void InitMissionData()
    {
        _missions.Load();
        m_ChapterIndex = _missions.GetInt(ChapterKey, FirstChapter, FirstChapter, LastChapter);
        for (var step = 1; step <= StepCount; step++)
        {
            m_Steps[step] = GetOpreationData(StepKey + step);
        }
    }

    public int GetMissionData(string key, int fallback) => _missions.Get(key, fallback);

    public void SaveMissionData(string key, int value)
    {
        _missions.Set(key, value);
        GameAnalysis.SetKVPoint(key);
    }

    /// <summary>True only for exactly 1.</summary>
    public bool GetOpreationData(string key) => GetMissionData(key, 0) == Done;

    public void SaveOperationData(string key) => SaveMissionData(key, Done);

    private void DeleteProgress()
    {
        _missions.Delete();
        _missions.Clear();
        Array.Clear(m_Steps);
    }
}
