/*
 * Maps a day and a saved progress key to the mission reports that the key sets off. The table is
 * fixed, and a lookup changes nothing and remembers nothing, so asking twice for the same key
 * gives the same reports twice. GameAnalysis.SetKVPoint walks the result and sends each report in
 * the order in which it is listed. A key without an entry is normal and gives an empty list, so
 * callers can pass in whatever key was saved.
 */
namespace GRV;

/// <summary>The steps of each day in story order, with the numbered missions that each begins and completes.</summary>
public static class ProgressMilestones
{
    /// <summary>
    /// The position in the list is the day number, so a day can't be inserted or removed without
    /// shifting those after it. Keys are only unique within a day: "OpenLight" begins 1002 on day 1
    /// but 1011 and 1012 on day 2. Within one day, a second line for the same key would silently
    /// replace the first, because these initializers assign by index, so further missions belong in
    /// the existing array. Keys must match the saved ones exactly, including case, or the mission
    /// is never reported.
    /// </summary>
    private static readonly IReadOnlyList<Dictionary<string, Report[]>> Days =
    [
        new() // Day 0
        {
            // Here "ShowGuide" gives the single report (1001, true), and "CloseGuide" gives (1001,
            // false). An array may mix both kinds: "Get门把手" on day 3 completes 1022 and then
            // begins 1025.
            ["ShowGuide"] = [Begin(1001)],
            ["CloseGuide"] = [Complete(1001)],
        },
        new() // Day 1
        {
            ["OpenLight"] = [Begin(1002)],
            ["OpenBedRoomDoor"] = [Complete(1002)],
            ["SayChat1035"] = [Begin(1003), Begin(1004), Begin(1005)],
            ["M2_获得苍蝇"] = [Complete(1003)],
            ["M2_PhoneWifi"] = [Complete(1004)],
            ["M2work苍蝇"] = [Complete(1005), Begin(1006)],
            ["D1_Room3"] = [Complete(1006)],
            ["SayChat1043"] = [Begin(1007), Begin(1008), Begin(1009)],
            ["获得顿苍蝇"] = [Complete(1007)],
            ["完成烤苍蝇"] = [Complete(1008)],
            ["获得蒸苍蝇"] = [Complete(1009)],
            ["使用食物"] = [Begin(1010), Complete(1010)],
        },
        new() // Day 2
        {
            ["OpenLight"] = [Begin(1011), Begin(1012)],
            ["M3UseKeyOpenDoor"] = [Complete(1011)],
            ["LockDoor下"] = [Complete(1012)],
            ["M2_Room3"] = [Begin(1013)],
            ["Room3LeftRoom"] = [Complete(1013), Begin(1014), Begin(1015)],
            ["M3GetGear2"] = [Complete(1014)],
            ["Get_饲料"] = [Complete(1015), Begin(1016)],
            ["M3GetLiquorCup"] = [Complete(1016), Begin(1017)],
            ["M2_Room4"] = [Complete(1017), Complete(1018)],
            ["SayChat2063"] = [Complete(1018)],
        },
        new() // Day 3
        {
            ["OpenLight"] = [Begin(1019), Begin(1020), Begin(1021)],
            ["M4_上面门锁_pop"] = [Complete(1019)],
            ["SetDoorKey4"] = [Complete(1020)],
            ["SetDoorKey5"] = [Complete(1021)],
            ["Room4"] = [Begin(1022), Begin(1023), Begin(1024)],
            ["Get徽章"] = [Complete(1023)],
            ["收音机调节示意图"] = [Complete(1024)],
            ["Get门把手"] = [Complete(1022), Begin(1025)],
            ["老虎机安装门把手"] = [Complete(1025), Begin(1026), Begin(1027)],
            ["获得铜钱"] = [Complete(1026), Begin(1028)],
            ["Get获得美元"] = [Complete(1027), Begin(1030)],
            ["Get钥匙"] = [Complete(1028), Begin(1029)],
            ["Room5"] = [Complete(1029), Begin(1031)],
            ["点击人物使用美元"] = [Complete(1030), Begin(1032)],
            ["点击吉他"] = [Complete(1031), Begin(1036)],
            ["M3ECGLock"] = [Complete(1032), Begin(1033), Begin(1034)],
            ["Get获得保险柜里的书"] = [Complete(1033), Begin(1038)],
            ["Get火钳"] = [Complete(1034), Begin(1035)],
            ["使用火钳得到照片"] = [Complete(1035), Begin(1039)],
            ["录音的磁带"] = [Complete(1036), Begin(1037)],
            ["GRV_D3Tape"] = [Complete(1037)],
            ["GRV_D3Book"] = [Complete(1038)],
            ["GRV_D3Photo"] = [Complete(1039)],
            ["天平放置物品"] = [Begin(1040)],
            ["天平OK进入房间5"] = [Complete(1040), Begin(1041)],
            ["使用二极管"] = [Complete(1041)],
        },
        new() // Day 4
        {
            ["OpenLight"] = [Begin(1042)],
            ["M5_Plug"] = [Complete(1042), Begin(1043)],
            ["M5OpenMKMLib"] = [Complete(1043), Begin(1044)],
            ["OpenDoor"] = [Complete(1044)],
            ["Room5"] = [Begin(1045), Begin(1046)],
            ["光敏二极管"] = [Complete(1045), Begin(1047)],
            ["Get齿轮3"] = [Complete(1046)],
            ["使用二极管"] = [Complete(1047), Begin(1048)],
            ["Get扳手"] = [Complete(1048), Begin(1049)],
            ["Get齿轮2"] = [Complete(1049)],
            ["Room2"] = [Begin(1050)],
            ["获得菜刀"] = [Complete(1050), Begin(1051)],
            ["拾取炉子"] = [Complete(1051), Begin(1052)],
            ["获得煤炭"] = [Complete(1052), Begin(1053)],
            ["SetCoal"] = [Complete(1053), Begin(1054)],
            ["Combine_GRV_D4Key"] = [Begin(1055), Complete(1054)],
            ["Get齿轮"] = [Complete(1055)],
            ["齿轮安装完成"] = [Begin(1056)],
            ["获得核心驱动"] = [Complete(1056)],
        },
        new() // Day 5
        {
            ["OpenLight"] = [Begin(1057)],
            ["Combine_GRV_RoomItem_Magnet2"] = [Complete(1057), Begin(1058)],
            ["M6Maze"] = [Complete(1058)],
            ["Room6"] = [Begin(1059), Begin(1060), Begin(1061), Begin(1062), Begin(1063)],
            ["得到钥匙"] = [Complete(1059)],
            ["Get金线"] = [Complete(1060)],
            ["取下羊皮"] = [Complete(1061)],
            ["Get装酒"] = [Complete(1062)],
            ["Get拿取灯泡"] = [Complete(1063)],
            ["OkSayChat4022"] = [Begin(1064)],
            ["Room7"] = [Complete(1064)],
        },
        new() // Day 6
        {
            ["OpenLight"] = [Begin(1065), Begin(1066)],
            ["M7横向机关"] = [Complete(1065)],
            ["M7UseDoorKey8"] = [Complete(1065)],
            ["Room7"] = [Begin(1067)],
            ["使用小螺丝"] = [Complete(1067), Begin(1068)],
            ["SetD6Hammer"] = [Complete(1068), Begin(1069)],
            ["拿遥控器"] = [Complete(1069), Begin(1070)],
            ["解锁小红花"] = [Complete(1070), Begin(1072)],
            ["PhoneLock"] = [Begin(1071)],
            ["PrintLock"] = [Complete(1071)],
            ["Get获得陶土"] = [Complete(1072), Begin(1073)],
            ["打印好了的陶罐"] = [Complete(1073), Begin(1074)],
            ["GetFlowers"] = [Complete(1074)],
        },
        new() // Day 7
        {
            ["OpenLight"] = [Begin(1075)],
            ["BedRoomOpen"] = [Complete(1075)],
            ["Room8"] = [Begin(1076)],
            ["门上密码锁"] = [Complete(1076), Begin(1077), Begin(1078), Begin(1079), Begin(1080)],
            ["Get机械手臂"] = [Complete(1077)],
            ["Get右手臂"] = [Complete(1078)],
            ["Get绿色血液"] = [Complete(1079)],
            ["HandBloodPutOK"] = [Complete(1080)],
        },
    ];

    /// <summary>
    /// Never returns null. A day outside the table, such as -1 or 8, makes ElementAtOrDefault
    /// return null, and an unknown key makes GetValueOrDefault return null; both end in the empty
    /// list. A null key on a day that exists still throws, as the dictionary doesn't accept one.
    /// </summary>
    public static IReadOnlyList<Report> Of(int day, string key) => Days.ElementAtOrDefault(day)?.GetValueOrDefault(key) ?? [];

    /// <summary>
    /// This and Complete keep the table short and spare its rows a bare true or false.
    /// </summary>
    private static Report Begin(int mission) => new(mission, true);

    private static Report Complete(int mission) => new(mission, false);

    /// <summary>
    /// Mission is the number that is sent as the report's id. IsBegin chooses between the two
    /// calls: true leads to OnBegin and false to OnCompleted.
    /// </summary>
    public readonly record struct Report(int Mission, bool IsBegin);
}
