using V_SDK;

namespace GRV;

/// <summary>Paying for the hint of an achievement, a page or a photo: a gold in one store, a video in all others.</summary>
internal static class CollectionHint
{
    private const int Price = 1;

    private static bool CostsGold => Tools.GetChannelID() == ChannelID.C_HuaWei;

    public static void ShowPrice(Node videoButton, Node goldButton)
    {
        videoButton.SetActive(!CostsGold);
        goldButton.SetActive(CostsGold);
    }

    public static void Buy(Component owner, Action reveal)
    {
        SoundManager.PlayClick();
        if (CostsGold)
        {
            Wallet.TrySpend(Price, reveal);
        }
        else
        {
            RewardedVideo.Show(owner, reveal);
        }
    }
}
