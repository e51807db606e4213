using System.Reflection;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>The assemblies that ship, by the folder that each is built from.</summary>
internal static class Layers
{
    public static IReadOnlyList<string> Games { get; } = [.. Checkout.Games];

    public static IReadOnlyList<Assembly> All { get; } =
        [.. Games.Concat(["engine", "foundation", "kit", "launcher", "app"]).Select(Load)];

    public static string NameOf(string folder) => $"Velmora.{char.ToUpperInvariant(folder[0])}{folder[1..]}";

    public static Assembly Load(string folder) => Assembly.Load(NameOf(folder));
}
