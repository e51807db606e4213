using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The combining panel's light, watched from the combine button's press in the office.</summary>
public sealed class CombiningLightTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    // The light bursts to twice its size from 0.5 s, turning; the panel shrinks away from 1.0 s; as the result shows at
    // 1.3 s the light goes, and the result's own light turns behind it.
    [Fact]
    public void TheLightBurstsAsThePartsMeetAndGoesWithThePanel()
    {
        _play.Play("second-hint");
        _play.Do("[{ pick: WM_Police_PistolLack }, talk, { pick: WM_Police_Ammunition }, talk]");
        var bag = Window_Bag.FindWindow()!;
        var light = bag.m_compoundLightImage.Node;
        var seen = new Dictionary<int, (float Light, float Turned, float Panel)>();
        var frame = 0;
        var advance = _play.Sitting.Advance;
        _play.Sitting.Advance = world =>
        {
            advance(world);
            seen[++frame] = (light.LocalScale.X, light.Rotation, bag.m_compoundObject.LocalScale.X);
        };
        _play.Do("[{ tap: bench/combine, quick: true }, { wait: 1.6 }]");
        _play.Sitting.Advance = advance;

        Assert.Equal(0, seen[20].Light);
        Assert.Equal(2, seen[62].Light, 0.01f);
        Assert.NotEqual(seen[40].Turned, seen[62].Turned);
        Assert.Equal(1, seen[58].Panel);
        Assert.InRange(seen[74].Panel, 0.01f, 0.9f);
        Assert.Equal(0, seen[90].Light);
        var resultLight = bag.m_CompoundItemImage[0].Node.Find("lightIcon")!;
        var turned = resultLight.Rotation;
        _play.Do("[{ wait: 0.5 }]");
        Assert.NotEqual(turned, resultLight.Rotation);
    }
}
