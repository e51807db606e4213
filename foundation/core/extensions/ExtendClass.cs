using System.Diagnostics.CodeAnalysis;

/// <summary>Alpha, position and look-up helpers of the games.</summary>
public static class ExtendClass
{
    public static void SetAlpha255(this Image obj, int value) => obj.SetAlpha(value);

    public static T? GetComponent<T>(this Node obj, string path)
        where T : class => obj.FindComponent<T>(path, reportError: false);

    public static bool IsNull([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static void SetUIPositionAn(this Graphic componet, Vector2 vec2) => componet.Node.AnchoredPosition = vec2;

    public static Vector2 GetUIPositionAn(this Graphic componet) => componet.Node.AnchoredPosition;

    public static void SwapUIPositionAn(this Graphic componet1, Graphic componet2)
    {
        (Node first, Node second) = (componet1.Node, componet2.Node);
        (first.AnchoredPosition, second.AnchoredPosition) = (second.AnchoredPosition, first.AnchoredPosition);
    }
}
