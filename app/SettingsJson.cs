using System.Text.Json;
using System.Text.Json.Serialization;
using V_SDK;

namespace Velmora.App;

/// <summary>Reads the service settings with code made when the box is built: reading them by reflection took a tenth of a
/// second of every start.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(ServiceSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
