namespace V_SDK;

/// <summary>Draws networks by weight and keeps one from being drawn too often in a row.</summary>
public sealed class LookCount
{
    /// <summary>The network drawn last.</summary>
    public ADTYPE type { get; private set; }

    /// <summary>How many times in a row it was drawn.</summary>
    public int count { get; private set; }

    /// <summary>The network to play, and a line for the log. With no ready candidate any network will do.</summary>
    internal (ADTYPE Chosen, string Message) Draw(
        List<ItemRandomObject> weights, int cap, Func<ADTYPE, bool> isReady, string typeLabel)
    {
        List<ItemRandomObject> candidates = weights.FindAll(entry => isReady(entry.adtype));
        if (candidates.Count == 0)
        {
            return (ADTYPE.A_Auto, "");
        }

        ADTYPE drawn = AdRandomCtr.GetItemRandom3(candidates).adtype;
        count = drawn == type ? count + 1 : 1;
        type = drawn;
        string message = $"随机命中:{drawn}  {typeLabel}:{type} 播放次数: {count}";
        if (count <= cap)
        {
            return (drawn, message);
        }

        (type, count) = (ADTYPE.A_Auto, 0);
        return (DrawExcluding(drawn, isReady), message);
    }

    private static ADTYPE DrawExcluding(ADTYPE excluded, Func<ADTYPE, bool> isReady)
    {
        List<ItemRandomObject> candidates =
        [
            .. Enum.GetValues<ADTYPE>()
                .Select((adtype, index) => new ItemRandomObject(index, adtype, GetAdLoacWeight(adtype)))
                .Where(entry => entry.adtype != excluded && isReady(entry.adtype)),
        ];
        return candidates.Count == 0 ? ADTYPE.A_Auto : AdRandomCtr.GetItemRandom3(candidates).adtype;
    }

    private static int GetAdLoacWeight(ADTYPE adtype) => adtype switch
    {
        ADTYPE.A_Admob => 50,
        ADTYPE.A_TTAd or ADTYPE.A_GDT => 30,
        _ => 10,
    };
}
