/*
 * Holds two sets of weights, for rewarded videos and for interstitials, and replaces them when a
 * configuration is loaded. InitRandomConfig parses and checks the text before it stores anything,
 * and InitRandomConfigUrl feeds it a downloaded text. LookCount draws from the resulting lists
 * through GetItemRandom3. Until a load succeeds the lists are empty, which makes a draw fall back
 * to A_Auto.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace V_SDK;

/// <summary>The ad weights, for simplified Chinese and for every other language, and the draws made from them.</summary>
public static class AdRandomCtr
{
    private const string BuiltInWeights = "adsdkconfig";
    /// <summary>
    /// Larger weights make draws on a boundary rare. Weights 3 and 7 would miss both entries on 0
    /// and 3, 2 draws in 10; as 300 and 700 they miss on 0 and 300, 2 in 1000.
    /// </summary>
    private const int WeightScale = 100;

    public static List<ItemRandomObject> cn => Current.Rewarded.Chinese;

    public static List<ItemRandomObject> other => Current.Rewarded.Other;

    public static int oneAdPlayMaxCount => Current.Rewarded.RunCap;

    public static List<ItemRandomObject> cnInterstitialAd => Current.Interstitial.Chinese;

    public static List<ItemRandomObject> otherInterstitialAd => Current.Interstitial.Other;

    public static int oneAdPlayMaxCountInterstitialAd => Current.Interstitial.RunCap;

    public static int InterstitialAdWaitTime => Current.Interstitial.WaitTime;

    private static State Current => World.Current.State<State>();

    /// <summary>Loads the given weights, or the built-in ones. A malformed text keeps those loaded before.</summary>
    public static void InitRandomConfig(string? configJson = null)
    {
        bool isBuiltIn = string.IsNullOrEmpty(configJson);
        Log.i(isBuiltIn ? "=======使用广告默认配置!" : "=======使用广告服务器配置!");
        try
        {
            AdConfig? config = JsonUtil.FromJson<AdConfig>(isBuiltIn ? BuiltInRecord.Text(BuiltInWeights) : configJson);
            // Both sets are read before either is stored, so an error in one leaves both as they
            // were. Without an interstitial section its lists are emptied, but its cap and wait
            // time stay.
            Weights rewarded = Read(config);
            Current.Interstitial = config?.InterstitialAd is { } nested
                ? Read(nested)
                : Current.Interstitial with { Chinese = [], Other = [] };
            Current.Rewarded = rewarded;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            // An unknown network name arrives here as an ArgumentException from Enum.Parse.
            Log.w(nameof(AdRandomCtr), error.Message);
        }
    }

    public static void InitRandomConfigUrl(string url) => HttpRequest.Instance.Get(url, (ok, request) =>
    {
        // A failed download keeps the current weights, and an empty reply loads the built-in ones.
        if (ok)
        {
            Log.i("SeverConfig:" + request.Text);
            InitRandomConfig(request.Text);
        }
    });

    /// <summary>Draws by weight. A draw that lands exactly between two entries takes any entry.</summary>
    public static ItemRandomObject GetItemRandom3(List<ItemRandomObject> itest)
    {
        // The list must not be empty; LookCount checks that first. If all weights are zero no
        // range matches, and the entry comes from the shuffle at the end.
        int drawn = Dice.Source.Next(itest.Sum(entry => entry.Weight));
        int total = 0;
        foreach (ItemRandomObject entry in itest)
        {
            if (total < drawn && drawn < total + entry.Weight)
            {
                return entry;
            }

            total += entry.Weight;
        }

        return Tools.RandomSortList(itest)[0];
    }

    public static ItemRandomObject GetRandomItem2(List<ItemRandomObject> list)
    {
        int left = new Random(GetRandomSeed()).Next(list.Sum(entry => entry.Weight));
        // The lambda counts left down as Find walks the list in order. With weights 3 and 7 and a
        // start of 5, left goes to 2 and then to -5, so the second entry is chosen.
        ItemRandomObject chosen = list.Find(entry => (left -= entry.Weight) <= 0) ?? list[0];
        Log.i($"恭喜获得一个{chosen.adtype}");
        return chosen;
    }

    /// <summary>Picks <paramref name="count"/> entries, heavier ones more often.</summary>
    public static List<T>? GetRandomList<T>(List<T>? list, int count)
        where T : RandomObject
    {
        // In these cases the caller gets its own list back, not a copy, and a count of zero or
        // less gives all of it.
        if (list == null || count <= 0 || count >= list.Count)
        {
            return list;
        }

        int maxValue = list.Sum(entry => entry.Weight + 1);
        var random = new Random(GetRandomSeed());
        // Each entry is scored once. Weights 9 and 0 give a maxValue of 11 and scores of 10 to 20
        // and 1 to 11, so the lighter entry can still win; the added 1 keeps the range above zero.
        return [.. list.OrderByDescending(entry => entry.Weight + 1 + random.Next(maxValue)).Take(count)];
    }

    public static int GetRandomSeed() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(int)));

    private static Weights Read(AdConfig? config) => config == null
        ? throw new FormatException("The ad weights do not parse.")
        : new Weights(Read(config.cn), Read(config.other), config.oneAdPlayMaxCount, config.InterstitialAdTime);

    private static List<ItemRandomObject> Read(AdConfigItem? list)
    {
        // A missing list is rejected, but surplus weights are allowed and ignored. Empty arrays
        // are valid and give an empty list.
        if (list is not { key: { } names, value: { } weights } || weights.Length < names.Length || weights.Any(w => w < 0))
        {
            throw new FormatException("Every list of ad weights needs one weight for each network.");
        }

        return [.. names.Select((name, i) => new ItemRandomObject(i, Enum.Parse<ADTYPE>(name), weights[i] * WeightScale))];
    }

    private sealed record Weights(List<ItemRandomObject> Chinese, List<ItemRandomObject> Other, int RunCap, int WaitTime)
    {
        public static Weights None => new([], [], AdConfig.DefaultRunCap, AdConfig.DefaultInterstitialSeconds);
    }

    private sealed class State
    {
        public Weights Rewarded { get; set; } = Weights.None;

        public Weights Interstitial { get; set; } = Weights.None;
    }
}
