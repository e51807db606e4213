using System.Text.Json;

namespace Velmora.Authentication;

/// <summary>How an answer is read.</summary>
public static partial class Authentication
{
    /// <summary>What cannot be read stays at -1. The whole text is kept as the message.</summary>
    public static ResponseData GetResult(string text)
    {
        var data = new ResponseData { errmsg = text };
        try
        {
            JsonElement answer = JsonElement.Parse(text);
            data.errcode = Member(answer, "errcode")?.ToString().ToInt(ResponseData.Unknown) ?? ResponseData.Unknown;
            if (data.errcode == 0 && Member(Member(answer, "data"), "result") is { } result)
            {
                data.pi = $"{Member(result, "pi")}";
                data.status = $"{Member(result, "status")}".ToInt(ResponseData.Unknown);
            }
        }
        catch (JsonException)
        {
            data.errcode = ResponseData.Unknown;
        }

        return data;
    }

    private static JsonElement? Member(JsonElement? parent, string name) =>
        parent is { ValueKind: JsonValueKind.Object } record && record.TryGetProperty(name, out JsonElement value) ? value : null;

    public sealed class ResponseData
    {
        /// <summary>The code of a request that failed or could not be read, and the status of one that has none.</summary>
        public const int Unknown = -1;

        /// <summary>The code of input that was refused before sending.</summary>
        public const int BadInput = -2;

        public const int Verified = 0;
        public const int Pending = 1;
        public const int Refused = 2;

        public int errcode = Unknown;
        public int status = Unknown;
        public string pi = "";
        public string errmsg = "";
    }
}
