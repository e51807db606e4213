/*
 * Checks how the bag combines, holds and scrolls items, in a brackwen game played as far as the
 * lane. The tests change the game's shared item table or the bag's recipes first, then tap items
 * through play scripts and read the result from GameDataManager and the bag window.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class BagTests : IDisposable
{
    /// <summary>
    /// The column of an item's row that holds its type, as a number in text form.
    /// </summary>
    private const int TypeCell = 2;

    private readonly TestPlay _play = new TestPlay("brackwen").Start().Play(until: "lane");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ASecondItemThatARecipePairsWithTheHeldOneCombinesAtItsTapAndNothingIsHeld()
    {
        var bag = Combinable("M2Dagger", "M3WaterPipe");
        bag.m_CombiInfos = [new CSInfo { m_Part1Name = "M2Dagger", m_Part2Name = "M3WaterPipe", m_CombiName = ["M3Bucket", "M3Match"] }];

        // No separate combine command is given: the second pick alone must trigger the recipe.
        _play.Do("[{ pick: M2Dagger }, { pick: M3WaterPipe }]");

        Assert.DoesNotContain("M2Dagger", GameDataManager.m_BagData);
        Assert.DoesNotContain("M3WaterPipe", GameDataManager.m_BagData);
        // Both results go to the end of the bag, in the order the recipe lists them.
        Assert.Equal(["M3Bucket", "M3Match"], GameDataManager.m_BagData.TakeLast(2));
        Assert.True(GameDataManager.GetOpreationData("M3Bucket") && GameDataManager.GetOpreationData("M3Match"));
        Assert.Null(bag.m_SelectedItem);
    }

    [Fact]
    public void ASecondItemWithoutARecipeIsSimplyHeld()
    {
        // Both items are of the combinable type, but no recipe joins them, so the second takes the
        // first one's place in the hand and both stay in the bag.
        var bag = Combinable("M2Dagger", "M3WaterPipe");

        _play.Do("[{ pick: M2Dagger }, { pick: M3WaterPipe }]");

        Assert.Equal("M3WaterPipe", bag.SelectedName);
        Assert.Contains("M2Dagger", GameDataManager.m_BagData);
    }

    [Fact]
    public void TheBagShowsFiveSlotsAndScrollsANewItemIntoView()
    {
        var bag = Window_Bag.GetWindow();
        // Six items for five slots: the last can be reached only if the bag has scrolled.
        string[] given = ["M2Dagger", "M3WaterPipe", "M3Bucket", "M3Match", "M3Rocker", "M3RedBadge"];
        foreach (var name in given)
        {
            bag.GetItem(ItemInfo.Of(name)!, floating: true, save: true);
        }

        _play.Do("[{ wait: 1 }]");

        Assert.True(_play.Holds("reach Window_Bag/@" + ItemInfo.Of("M3RedBadge")!.m_Sprite!.Name));
    }

    /// <summary>
    /// Marks the named items as combinable in the shared table. The reset comes afterwards so that
    /// the bag works from the changed rows.
    /// </summary>
    private static Window_Bag Combinable(params string[] names)
    {
        foreach (var name in names)
        {
            ((string[])GameDataManager.m_BagItemDic[name])[TypeCell] = ((int)ItemType.Combi).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var bag = Window_Bag.GetWindow();
        bag.ResetBagInfo();
        return bag;
    }
}
