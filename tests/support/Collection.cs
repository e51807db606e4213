namespace Velmora.Tests;

/// <summary>For tests of what must not stay in memory.</summary>
internal static class Collection
{
    /// <summary>Collects everything that nothing holds any more, finalizers included.</summary>
    public static void Full()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
