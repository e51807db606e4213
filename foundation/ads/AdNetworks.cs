namespace V_SDK;

/// <summary>The registered networks, in the order of their registration.</summary>
public sealed class AdNetworks : OrderedDictionary<ADTYPE, AdBase>
{
    /// <summary>The network that would serve a request: the one named, or the first ready one for an open request.</summary>
    internal AdBase? Pick(ADTYPE adtype, Func<AdBase, bool> isReady) =>
        Values.FirstOrDefault(network => (adtype is ADTYPE.A_Auto or ADTYPE.A_Config || network.adType == adtype)
            && isReady(network));

    /// <summary>Whether the request can be served, and the names of all ready networks.</summary>
    internal (bool IsReady, string Names) Readiness(ADTYPE adtype, Func<AdBase, bool> isReady) =>
        (Pick(adtype, isReady) != null, string.Concat(Values.Where(isReady).Select(network => network.adType + ",")));

    /// <summary>The preferred types, then every other registered one.</summary>
    internal List<ADTYPE> After(params ADTYPE[] preferred) => [.. preferred.Union(Keys)];

    internal void ForEach(Action<AdBase> action)
    {
        foreach (AdBase network in Values)
        {
            action(network);
        }
    }
}
