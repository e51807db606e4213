/*
 * Checks that OldSaves.MoveOnce carries the gold, purchases and missions of the old files over to
 * the new ones a single time. Each test writes old files into its own KelvaroWorld, runs the move
 * and compares what the new names hold.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

public sealed class OldSavesTests : IDisposable
{
    private readonly KelvaroWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheOldFilesAreCopiedOnceAndStay()
    {
        _world.Write("Settings", """{"GoldCount":12}""");
        _world.Write("Purchases", """{"keys":["Guide1"],"values":[true]}""");
        _world.Write("Missions", """{"keys":["Step1","LastScene"],"values":[1,0]}""");

        OldSaves.MoveOnce();

        Assert.Equal(12, Game.DataManager.Gold);
        Assert.Equal(_world.Read("Purchases"), _world.Read(AppConst.PurchaseFile));
        Assert.Equal(_world.Read("Missions"), _world.Read(AppConst.MissionFile));
        Assert.True(File.Exists(_world.PathOf("Settings")));

        // Step2 reaches the old file only after the first move, so its absence from the new one
        // shows that the second call copies nothing.
        _world.Write("Missions", """{"keys":["Step2"],"values":[1]}""");
        OldSaves.MoveOnce();
        Assert.DoesNotContain("Step2", _world.Read(AppConst.MissionFile));
    }

    [Fact]
    public void AMissingOrDamagedOldFileSkipsOnlyItsOwnMove()
    {
        Game.DataManager.Gold = 7;
        _world.Write("Settings", "{ cut off");
        _world.Write("Missions", """{"keys":["Step1"],"values":[1]}""");

        OldSaves.MoveOnce();
        _world.Test.TakeErrors();

        Assert.Equal(7, Game.DataManager.Gold);
        Assert.False(File.Exists(_world.PathOf(AppConst.PurchaseFile)));
        Assert.Contains("Step1", _world.Read(AppConst.MissionFile));
        // The move is marked as done even though one file was unreadable and another missing.
        Assert.True(Game.DataManager.GetSetttingData(OldSaves.MovedKey, false));
    }
}
