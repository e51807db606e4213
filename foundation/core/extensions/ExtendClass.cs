using System.Diagnostics.CodeAnalysis;

/// <summary>Alpha, position and look-up helpers of the games.</summary>
public static class ExtendClass
{
    /// <summary>Kept for the callers that colour their texts through it; a text's colour is left alone.</summary>
    public static void SetColor(this Text text, int r, int g, int b, int a)
    {
    }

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

    /// <summary>Every node is a UI rectangle here, so this is the node itself.</summary>
    public static Node? GetRectTransform(this Node? obj) => obj;
}
