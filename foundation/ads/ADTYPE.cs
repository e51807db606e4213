namespace V_SDK;

/// <summary>The network that an ad request asks for. The value names also appear in logs and in the weights file.</summary>
public enum ADTYPE
{
    /// <summary>Any ready network, by a fixed priority.</summary>
    A_Auto = 0,
    A_OPPO = 1,
    A_VIVO = 2,
    A_GDT = 3,
    A_M4399 = 4,
    A_TTAd = 5,
    A_Admob = 6,
    A_VideoNetAd = 7,
    A_VungleAd = 8,
    A_OST = 9,
    A_FaceBook = 10,
    A_MTGAD = 11,
    A_DrevikAD = 12,

    /// <summary>A ready network drawn by the configured weights.</summary>
    A_Config = 100,
}
