namespace Game02;

/// <summary>A close-up that opens over the level, in the shared frame.</summary>
public class PopBase : PopFrame;
