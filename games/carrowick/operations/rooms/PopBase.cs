namespace Carrowick;

/// <summary>A close-up that opens over the room, in the shared frame.</summary>
public class PopBase : PopFrame;
