namespace Scrpts.Game01;

/// <summary>
/// A level whose first visit, on the frame after it is first shown, plays a paragraph and shows an advert, each once per
/// saved game.
/// </summary>
public abstract class VisitedMission : MissionBase
{
    private bool _visited;

    /// <summary>The paragraph of the first visit, or none.</summary>
    protected virtual string? Paragraph => null;

    /// <summary>The flag of the first visit's paragraph, or none.</summary>
    protected virtual string? VisitKey => null;

    /// <summary>The flag of the first visit's advert.</summary>
    protected abstract string AdvertKey { get; }

    public override void Open()
    {
        base.Open();
        if (!_visited)
        {
            _visited = true;
            CoroutineManager.Instance.DelayStart(1, FirstVisit);
        }
    }

    private void FirstVisit()
    {
        if (Paragraph is { } paragraph && VisitKey is { } visit && !GameDataManager.GetOpreationData(visit))
        {
            Window_Chat.StartChat(paragraph, save: true);
            Visited();
            GameDataManager.SaveOperationData(visit);
        }

        if (!GameDataManager.GetOpreationData(AdvertKey))
        {
            AdManager.Instance.ShowInterstitialAd(V_SDK.ADTYPE.A_Auto);
            GameDataManager.SaveOperationData(AdvertKey);
        }
    }

    /// <summary>Runs once the first visit's paragraph has started, before its flag is stored.</summary>
    protected virtual void Visited()
    {
    }
}

/// <summary>The road. Its opening and tutorial are scripts of their own in its template.</summary>
public sealed class Mission1 : MissionBase;

public sealed class Mission2 : VisitedMission
{
    protected override string Paragraph => "3";

    protected override string VisitKey => "GoMission2";

    protected override string AdvertKey => "GoMission2VideoAd";
}

public sealed class Mission3 : VisitedMission
{
    protected override string Paragraph => "4";

    protected override string VisitKey => "GoMission3";

    protected override string AdvertKey => "GoMission3VideoAd";
}

public sealed class Mission4 : VisitedMission
{
    protected override string Paragraph => "6";

    protected override string VisitKey => "GoMission4";

    protected override string AdvertKey => "GoMission4VideoAd";
}

public sealed class Mission5 : VisitedMission
{
    protected override string Paragraph => "10";

    protected override string VisitKey => "GoMission5";

    protected override string AdvertKey => "GoMission5VideoAd";

    protected override void Visited() => GameDataManager.SaveSetting("BtnApriseOpen", "1");
}

public sealed class Mission6 : MissionBase;

public sealed class Mission7 : VisitedMission
{
    protected override string Paragraph => "13";

    protected override string VisitKey => "GoMission7";

    protected override string AdvertKey => "GoMission7VideoAd";
}

public sealed class Mission8 : VisitedMission
{
    protected override string AdvertKey => "GoMission8VideoAd";
}

public sealed class Mission9 : VisitedMission
{
    protected override string AdvertKey => "GoMission9VideoAd";
}
