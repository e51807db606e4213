using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>
/// Brings a play to the painted yard as a player who quit there would find it: the titles are played, then the first
/// chapter's steps, the chapter, the scene and the brush are saved, and the game starts again.
/// </summary>
public static class KelvaroPlay
{
    private const int FirstChapterSteps = 12;

    public static TestPlay InkYard(params string[] carried)
    {
        var play = new TestPlay("kelvaro").Start().Play("titles");
        play.Sitting.World.MakeCurrent();
        var store = GameDataManager.Instance;
        for (var step = 1; step <= FirstChapterSteps; step++)
        {
            store.StepNow = step;
        }

        store.ChapterIndex = 2;
        store.SaveMissionData(AppConst.LastSceneTag, (int)MissionName.Mission7);
        Array.ForEach(["M1Pen", .. carried], store.SaveGetBagData);
        return play.Restart().Start();
    }
}
