/*
 * Keeps an unlinked network's type and event entry callable, without effect.
 */
namespace V_SDK;

public sealed class GDTAdsMgr : UnlinkedNetwork
{
    public void OnEvent(string actionId, Dictionary<string, object> parameters)
    {
    }
}
