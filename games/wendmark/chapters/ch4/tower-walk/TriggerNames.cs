/*
 * Ties behaviour to scene nodes by exact name: OnClickStairs picks a climb from the stairs-to-vine
 * names, and IsDeadly looks a name up in a private list.
 */
namespace Wendmark;

/// <summary>The names of the side-scroller's trigger nodes, which its code answers.</summary>
public static class TriggerNames
{
    public const string Freeze = "背景不能移动触发器";
    public const string SceneTwo = "进入场景2触发器";
    public const string FlatRoad = "平路触发器";
    public const string OneStep = "下降一格触发器";
    public const string SceneThree = "进入场景3触发器";
    public const string TwoSteps = "下降二格触发器";
    public const string Bridge = "过桥触发器";
    public const string Gate = "大门关闭解密触发器";
    public const string Fly = "苍蝇触发器";
    public const string Ending = "进入P4_3";

    /// <summary>
    /// These eight are case labels in OnClickStairs, so they must stay constant and distinct; a
    /// name matching none starts no climb.
    /// </summary>
    public const string StairsUp = "上楼触发器";
    public const string StairsDown = "下楼触发器";
    public const string PlatformUp = "上平台触发器";
    public const string PlatformDown = "下平台触发器";
    public const string StatueUp = "上雕像梯子触发器";
    public const string StatueDown = "下雕像梯子触发器";
    public const string VineUp = "上蔓藤触发器";
    public const string VineDown = "下蔓藤触发器";

    /// <summary>The stone ball, three spikes and the laser barrier.</summary>
    private static readonly string[] Deadly = ["石球碰撞", "地刺1", "地刺2", "地刺3", "激光阻挡"];

    /// <summary>
    /// Matches the whole name: 地刺2 is deadly, 地刺4 is not, so another spike needs its own entry.
    /// </summary>
    public static bool IsDeadly(string name) => Deadly.Contains(name);
}
