namespace Wendmark;

/// <summary>
/// The light gate in the distribution box: tiles of the house's crest on six-sided places, each with glass sides. Two
/// taps swap two tiles; the beam from the lamp runs through the glass and lights what it reaches. Every tile home opens
/// the box.
/// </summary>
public sealed class WM10HR2GateLock : LockBase
{
    private const int Source = 19;

    /// <summary>Unlit glass of kinds 1 and 2.</summary>
    public Sprite[] m_imageSprite = [];

    /// <summary>Lit glass of kinds 1 and 2.</summary>
    public Sprite[] m_lightImageSprite = [];

    private Sprite?[] _crests = [];

    public LightGate? Gate { get; private set; }

    public int chooseIndex => Gate?.Chosen ?? LightGate.None;

    private WM10HR2GateBlock[] Blocks => [.. m_Triggers.Select(trigger => trigger.Node.Require<WM10HR2GateBlock>())];

    public override void CloseInit()
    {
        base.CloseInit();
        var blocks = Blocks;
        foreach (var (place, block) in blocks.Index())
        {
            block.Init(place);
        }

        Gate = new LightGate(
            [.. blocks.Select(block => block.m_direction)],
            [.. blocks.Select(block => block.m_nextMoveIndex)],
            [.. blocks.Select(block => block.m_keyIndex)],
            Source,
            BiologyMoreType.RightUp);
        _crests = [.. blocks.Select(block => block.m_tileImage.Sprite)];
        CanConnect();
    }

    public override void Btn_TriggerClick(int index)
    {
        Locks.PlaySound(nameof(SoundName.button));
        if (Gate is not { } gate)
        {
            return;
        }

        var before = gate.Chosen;
        gate.Tap(index);
        var blocks = Blocks;
        if (before != LightGate.None)
        {
            blocks[before].SetShadowImage(false);
            CanConnect();
        }
        else
        {
            blocks[index].SetShadowImage(true);
        }

        if (gate.Solved)
        {
            LockOpen();
        }
    }

    /// <summary>Draws every tile, then lights what the beam reaches.</summary>
    public void CanConnect()
    {
        if (Gate is not { } gate)
        {
            return;
        }

        var lit = gate.Trace();
        foreach (var (place, block) in Blocks.Index())
        {
            block.UpdateImage(gate.SidesAt(place), _crests.ElementAtOrDefault(gate.TileAt(place)), lit[place] ? m_lightImageSprite : m_imageSprite);
        }
    }

    public override void LockReset()
    {
        if (Gate is not { } gate)
        {
            return;
        }

        gate.Reset();
        foreach (var (place, block) in Blocks.Index())
        {
            block.UpdateImage(gate.SidesAt(place), _crests.ElementAtOrDefault(gate.TileAt(place)), m_imageSprite);
        }
    }
}
