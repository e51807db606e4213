namespace Scrpts.Game01;

/// <summary>A level whose first visit plays a paragraph, once per saved game, on the frame after it is first shown.</summary>
public abstract class VisitedMission : MissionBase
{
    private bool _visited;

    protected abstract string Paragraph { get; }

    protected abstract string VisitKey { get; }

    public override void Open()
    {
        base.Open();
        if (!_visited)
        {
            _visited = true;
            CoroutineManager.Instance.DelayStart(1, FirstVisit);
        }
    }

    protected virtual void FirstVisit()
    {
        if (VisitKey != "" && !GameDataManager.GetOpreationData(VisitKey))
        {
            Window_Chat.StartChat(Paragraph, save: true);
            GameDataManager.SaveOperationData(VisitKey);
        }
    }
}

/// <summary>The road. Its opening and tutorial are scripts of their own in its template.</summary>
public sealed class Mission1 : MissionBase;

public sealed class Mission2 : VisitedMission
{
    protected override string Paragraph => "3";

    protected override string VisitKey => "GoMission2";
}

public sealed class Mission3 : VisitedMission
{
    protected override string Paragraph => "4";

    protected override string VisitKey => "GoMission3";
}

public sealed class Mission4 : VisitedMission
{
    protected override string Paragraph => "6";

    protected override string VisitKey => "GoMission4";
}

public sealed class Mission5 : VisitedMission
{
    protected override string Paragraph => "10";

    protected override string VisitKey => "GoMission5";

    protected override void FirstVisit()
    {
        if (!GameDataManager.GetOpreationData(VisitKey))
        {
            GameDataManager.SaveSetting("BtnApriseOpen", "1");
        }

        base.FirstVisit();
    }
}

public sealed class Mission6 : MissionBase;

public sealed class Mission7 : VisitedMission
{
    protected override string Paragraph => "13";

    protected override string VisitKey => "GoMission7";
}

public sealed class Mission8 : MissionBase;

public sealed class Mission9 : MissionBase;
