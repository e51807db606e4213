namespace Velmora.Kit.Rooms;

/// <summary>A text in the game's language. A dialogue line also says how its speaker looks.</summary>
public sealed record TextsData(string text = "", string faceType = "1", string Shake = "");
