using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>Brings a play of Sildrun to a beat of its walkthrough, by pointer.</summary>
public static class SildrunPlay
{
    /// <summary>The cell with its tutorial over: the broom used, the card and the blade in the bag.</summary>
    public static TestPlay AfterTutorial() => new TestPlay("sildrun").Start().Play(until: "card");

    /// <summary>The washroom, as it is on arrival.</summary>
    public static TestPlay InWashroom() => new TestPlay("sildrun").Start().Play(until: "washroom");

    /// <summary>A later level entered from the washroom, as the picker would once the rooms between are played.</summary>
    public static TestPlay InLevel(int level, string arrive)
    {
        var play = InWashroom();
        play.Sitting.World.MakeCurrent();
        GameManager.Instance.StartMission(level);
        return play.Do(arrive);
    }

    /// <summary>A later level gone to from the washroom, so that it is reached and the picker opens on it after a restart.</summary>
    public static TestPlay Reached(int level, string arrive) => GoneTo(level).Do(arrive);

    /// <summary>A later level gone to from the washroom, as the picker would take the player once the rooms between are played.</summary>
    public static TestPlay GoneTo(int level)
    {
        var play = InWashroom();
        play.Sitting.World.MakeCurrent();
        GameManager.Instance.GoTo(level, save: true);
        return play;
    }

    public static Window_Common Hud => Window_Common.GetWindow();

    /// <summary>An ad network, always ready, that writes down each interstitial shown in the current world.</summary>
    public static List<string> RecordInterstitials()
    {
        var shown = new List<string>();
        AdManager.Instance.AdCtr!.RegisterAd(new AdBase { adType = V_SDK.ADTYPE.A_GDT, m_IAd = new ReadyNetwork(shown) });
        return shown;
    }

    private sealed class ReadyNetwork(List<string> shown) : IAdInterface
    {
        public bool IsInterAdReady(V_SDK.ADTYPE adtype) => true;

        public void ShowInterstitialAd(V_SDK.ADTYPE adtype) => shown.Add($"{adtype}");
    }

    /// <summary>Reads a component of a level as the game builds it from its content.</summary>
    // On a thread of its own, so that the world it boots never becomes the caller's current one.
    public static TResult Read<T, TResult>(int level, Func<T, TResult> read)
        where T : Component => Task.Run(() =>
        {
            using var play = GoneTo(level);
            return read(UIRoot.Instance.Node.GetComponentInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"Level {level} holds no {typeof(T).Name}."));
        }).GetAwaiter().GetResult();
}
