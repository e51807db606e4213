/*
 * Exercises two level puzzles, the explosive charge and the phonograph, on a LockBench instead of
 * in a played level. Charge and Phonograph build the nodes and wire the pictures by hand; Hold,
 * Put and Crank then make the player's moves. Results are read back from the bench's game as saved
 * keys, held items and log entries, and from which pictures still take touches. The bench belongs
 * to one test instance, so marks saved in one test do not reach the next.
 */
using Scrpts.Game01;
using Velmora.Tests.Kit.Locks;

namespace Velmora.Tests.BrackwenGame;

public sealed class BrackwenLevelPuzzleTests : IDisposable
{
    /// <summary>The hall phonograph's turns, as the game's content sets them.</summary>
    private static readonly Lazy<string> PhonographTurns = new(() => Task.Run(() =>
    {
        // The level is played once, on first use, and disposed as soon as the string has been
        // read; later readers get the kept value.
        using var play = BrackwenPlay.At(MissionName.Mission5);
        return MissionManager.Instance.m_MissionNow!.Node.GetComponentInChildren<M5PhonographGame>(includeInactive: true)!.m_Key;
    }).GetAwaiter().GetResult());

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheCharmOnlyBlowsWithTheExactMixtureAndAWrongOneEmptiesAtTheMatch()
    {
        var charge = Charge();
        _bench.Game.Held.AddRange(["M7Sulphur", "M7Sltpeter", "M7Charcoal", "M7Scrip", "M3Match"]);
        // The right digits and one charcoal more (digit 2), so nothing is missing and the mixture
        // is still wrong.
        Put(charge, charge.m_Key + "2");
        Hold("M3Match", charge);
        Assert.Contains("chat 19", _bench.Game.TakeLog());
        Assert.Null(_bench.Game["Ignite"]);

        // The test reports the end of the fizzle's chat itself. The exact key put in next is
        // enough, which shows that nothing of the first mixture was left.
        charge.ChatEnd("19");
        Put(charge, charge.m_Key);
        Hold("M3Match", charge);

        Assert.Equal("1", _bench.Game["Ignite"]);
        // The three powders and the scrip have left the bag, and the match stays.
        Assert.Equal(["M3Match"], _bench.Game.Held);
        Assert.True(charge.BtnStone3.RaycastTarget);
    }

    [Fact]
    public void ALaterFizzleEmptiesTheMixtureEvenThoughItsParagraphWasTold()
    {
        var charge = Charge();
        // Paragraph 19 counts as told already, so the emptying has to happen without the ChatEnd
        // call that the test above makes.
        _bench.Game.Told.Add("19");
        Hold("M7Sulphur", charge);

        Hold("M3Match", charge);

        Assert.Equal("", charge.m_MyKey);
        Assert.True(charge.m_SetIcon.RaycastTarget);
    }

    [Fact]
    public void ThePhonographOpensOnItsTurnsAndItsCrankStaysGoneOnceSolved()
    {
        var phonograph = Phonograph(PhonographTurns.Value);
        Crank(phonograph, 1, 2, 2, 1, 1);
        Assert.Equal("", phonograph.m_MyKey);
        Assert.Null(_bench.Game["PhonographGame"]);
        _bench.Wait(0.5f);

        _bench.Game.Held.Add("M2Script");
        // Each character becomes a turn number, so '2' becomes 2, a tap on the left arrow.
        Crank(phonograph, [.. PhonographTurns.Value.Select(turn => turn - '0')]);
        Assert.Equal("1", _bench.Game["PhonographGame"]);
        Assert.Empty(_bench.Game.Held);
        Assert.True(phonograph.RotateOrgan.RaycastTarget);

        // With this mark and the solved mark both saved, a newly built phonograph must offer
        // neither its arrows nor its horn.
        _bench.Game.SaveOperationData("GetM5Organ4");
        var again = Phonograph(PhonographTurns.Value);
        Assert.False(again.right.RaycastTarget || again.left.RaycastTarget || again.RotateOrgan.RaycastTarget);
        Assert.Equal(0, again.right.Color.A);
    }

    private M7MakeExplosive Charge()
    {
        var pop = _bench.NewPop("charge");
        var images = Enumerable.Range(0, 8).Select(index => _bench.Picture($"part-{index}", parent: pop)).ToArray();
        var charge = pop.AddComponent<M7MakeExplosive>();
        (charge.m_Ignite, charge.m_Dark, charge.m_SetIcon, charge.SetIconImage) = (images[0], images[1], images[2], images[3]);
        (charge.OpenBourock, charge.BtnStone3, charge.BrokenStone, charge.smoke) = (images[4], images[5], images[6], images[7]);
        charge.m_SetSprites = LockBench.Sprites(3);
        charge.Init();
        pop.SetActive(true);
        return charge;
    }

    /// <summary>
    /// Each digit is an index into the names, so "02" would put in sulphur and then charcoal.
    /// </summary>
    private void Put(M7MakeExplosive charge, string digits)
    {
        string[] names = ["M7Sulphur", "M7Sltpeter", "M7Charcoal"];
        foreach (var digit in digits)
        {
            Hold(names[digit - '0'], charge);
        }
    }

    private void Hold(string item, M7MakeExplosive charge)
    {
        _bench.Game.SelectedName = item;
        charge.Btn_SetProp();
    }

    /// <summary>
    /// The horn starts out untouchable, so finding it touchable later shows that solving did it.
    /// The arrows send 1 for right and 2 for left, the numbers that Crank takes.
    /// </summary>
    private M5PhonographGame Phonograph(string key)
    {
        var node = _bench.NewPop("phonograph");
        var phonograph = node.AddComponent<M5PhonographGame>();
        (phonograph.m_Key, phonograph.RotatetEffect) = (key, _bench.Picture("crank", parent: node).Node);
        phonograph.RotateOrgan = _bench.Picture("horn", parent: node);
        phonograph.RotateOrgan.RaycastTarget = false;
        phonograph.right = _bench.Picture("right", 100, parent: node);
        phonograph.left = _bench.Picture("left", -100, parent: node);
        phonograph.right.Node.AddComponent<Button>().OnClick.AddListener(() => phonograph.Btn_Click(1));
        phonograph.left.Node.AddComponent<Button>().OnClick.AddListener(() => phonograph.Btn_Click(2));
        node.SetActive(true);
        return phonograph;
    }

    private void Crank(M5PhonographGame phonograph, params int[] turns)
    {
        foreach (var turn in turns)
        {
            _bench.Tap(turn == 1 ? phonograph.right.Node : phonograph.left.Node);
        }
    }
}
