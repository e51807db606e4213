/// <summary>The JSON guards of the SDK layer, whose writer can be forced to stay compact.</summary>
public abstract class JsonUtil : Velmora.Core.JsonUtil
{
    public static string ToJson(object? obj, bool prettyPrint = false, string fileName = "", bool isforceFormatNone = false) =>
        Write(obj, prettyPrint && !isforceFormatNone, $"[{fileName}]--对象转成json字符串 异常--");
}
