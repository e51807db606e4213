using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The game's own close-ups, built from its content and opened as play opens them.</summary>
internal static class WendmarkContent
{
    // Unpacked for every chapter: the pack holds the later ones, and the earlier ones are built in.
    private static readonly string LaterChapters = Path.Combine(TestPlay.StreamingFolder, "Packs", "velmora", "wendmark_1.zip");

    /// <summary>A fresh copy of the lock in a chapter's scene template, opened unsolved.</summary>
    // On a thread of its own, so that the world it boots never becomes the caller's current one.
    public static T Lock<T>(int chapter, string scene)
        where T : LockBase => Task.Run(() => Open<T>(chapter, scene)).GetAwaiter().GetResult();

    private static T Open<T>(int chapter, string scene)
        where T : LockBase
    {
        using var play = new TestPlay("wendmark").Start();
        play.Sitting.World.MakeCurrent();
        System.IO.Compression.ZipFile.ExtractToDirectory(LaterChapters, BundleFolders.Downloaded);
        MissionManager.LoadChapterBundles(chapter);
        var template = AssetBundleManager.Instance.LoadAssetStr<Template>(AssetBundleManager.ChapterPrefabs(chapter), scene)!;
        var opened = template.Instantiate(UIRoot.Instance.m_WindowPanels[(int)Depth.Mid])
            .GetComponentInChildren<T>(includeInactive: true)!;
        opened.Init();
        return opened;
    }
}
