namespace Velmora.Kit;

/// <summary>A bundle that a manager holds open.</summary>
public sealed record LoadedAssetBundle(Bundle m_AssetBundle);
