/*
 * Checks Purse.DeliverThenCharge, which hands over the goods while the gold is still untouched and
 * only then takes the price.
 */
using Game;

namespace Velmora.Tests.Launcher;

public sealed class PurseTests : IDisposable
{
    private readonly TestWorld _test = new();

    /// <summary>
    /// The world is made by the field initialiser, so it exists before DataManager reads its stored
    /// values.
    /// </summary>
    public PurseTests() => DataManager.Init();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(5, 5, "delivered with 5", 0)]
    [InlineData(4, 5, "too little", 4)]
    [InlineData(9, 0, "delivered with 9", 9)]
    public void WhatIsBoughtComesFirstAndItsPriceAfterwardsAndTooLittleBuysNothing(int gold, int price, string seen, int left)
    {
        DataManager.Gold = gold;
        var events = new List<string>();

        // The delivery notes the balance at that moment: with 5 gold and a price of 5 it still
        // sees 5, and 0 is left afterwards.
        var paid = Purse.DeliverThenCharge(price, () => events.Add($"delivered with {DataManager.Gold}"), () => events.Add("too little"));

        Assert.Equal([seen], events);
        Assert.Equal((seen != "too little", left), (paid, DataManager.Gold));
    }
}
