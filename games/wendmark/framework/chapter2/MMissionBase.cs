namespace Wendmark;

/// <summary>A level of chapter two's second part: making the walkie-talkie here ends the part.</summary>
public class MMissionBase : MissionBase
{
    public const string WalkieTalkie = "WM_New_Walkie-talkie";
    public const string PartOver = "P2_2Over";

    private const string EndParagraph = "S10212";

    public override void BagItemCompound([Names(ContentKind.Item)] string itemName)
    {
        if (itemName != WalkieTalkie)
        {
            return;
        }

        GameDataManager.SaveTipData(GameDataManager.tipData);
        GameDataManager.SaveOperationData(PartOver);
        GameDataManager.SaveOverForChapter(PartOver);
        GameDataManager.SaveChapter3AllOperationData();
        if (Window_Chat.StartChatByID(EndParagraph, IntoChapterThree, save: true) == null)
        {
            IntoChapterThree();
        }
    }

    /// <summary>Marks a hint row as bought and its steps as done.</summary>
    public void RunCompleteTip(int hintId)
    {
        if (GameDataManager.tipData?.GetTipInfoByID(hintId) is not { } hint)
        {
            return;
        }

        hint.unlock = true;
        Array.ForEach(hint.condition.Split(','), GameDataManager.SaveOperationData);
    }

    /// <summary>Runs the rows' steps, then keeps the hint table.</summary>
    protected void CompleteTips(params int[] hintIds)
    {
        Array.ForEach(hintIds, RunCompleteTip);
        GameDataManager.SaveTipData(GameDataManager.tipData);
    }

    // The reload follows the opening, which makes the new scene the last one.
    private static void IntoChapterThree() =>
        GameManager.CrossInto(
            SoundName.p3_Bg, MissionName.P2_2Level6, opened: () => GameDataManager.GetMissionDatas(GameDataManager.LastMission));
}
