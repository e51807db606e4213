namespace V_SDK;

/// <summary>The store that a build came from. Logs and analytics show these numbers.</summary>
public enum ChannelID
{
    C_None = 0,
    C_OPPO = 1,
    C_VIVO = 2,
    C_HuaWei = 3,
    C_MI = 4,
    C_TX = 5,
    C_UC = 6,
    C_MZ = 7,
    C_M4399 = 8,
    C_Samsung = 9,
    C_Baidu = 10,
    C_Nubia = 11,
    C_Qihoo360 = 12,
    C_YYH = 13,
    C_TapTap = 14,
    C_M3839 = 15,
    C_YLH = 16,
    C_IOS = 30,
    C_GooglePlay = 40,
    C_OST = 50,
    C_Other = 90,
}
