/*
 * Checks that entering chapter 7 by either route, DeleteChapter(7) or SaveChater7AllOperationData,
 * leaves the second hero's bag active and without the first hero's item. The constructor prepares
 * settings inside a fresh TestWorld; the theory then drives the static GameDataManager, where
 * RoleSwitching and the loaded mission together select the bag being read.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The save of a run that enters chapter 7, where the second hero plays first.</summary>
public sealed class ChapterSevenPresetTests : IDisposable
{
    private readonly TestWorld _test = new();

    public ChapterSevenPresetTests()
    {
        Game.DataManager.InitSettingData();
        GameDataManager.EnsureSettings();
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatTheSecondHeroPicksUpGoesIntoHerOwnBag(bool wholeChapter)
    {
        GameDataManager.RoleSwitching = 0;
        GameDataManager.GetMissionDatas((int)MissionName.WMLaboratoryRoom);
        GameDataManager.SaveGetBagData("WM_6_HisItem");

        if (wholeChapter)
        {
            GameDataManager.DeleteChapter(7);
        }
        else
        {
            GameDataManager.SaveChater7AllOperationData();
        }

        Assert.Equal(1, GameDataManager.RoleSwitching);
        Assert.EndsWith("BagHQX", GameDataManager.m_BagFileName, StringComparison.Ordinal);
        Assert.False(GameDataManager.IsContainBagItem("WM_6_HisItem"));
        GameDataManager.SaveGetBagData("WM_7_HerKnife");

        // The mission is loaded again after each change of RoleSwitching, so each check reads that
        // hero's bag: role 0 must lack the knife, role 1 must hold it.
        GameDataManager.RoleSwitching = 0;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        Assert.False(GameDataManager.IsContainBagItem("WM_7_HerKnife"));
        GameDataManager.RoleSwitching = 1;
        GameDataManager.GetMissionDatas(GameDataManager.LastHQYMission);
        Assert.True(GameDataManager.IsContainBagItem("WM_7_HerKnife"));
    }
}
