namespace V_SDK;

internal static class DebugButton
{
    /// <summary>Copies a hidden button that has one text, and shows the copy.</summary>
    public static Node Copy(Node pattern, Node parent, string label, Action? click)
    {
        Node button = pattern.Clone(parent);
        button.Name = label;
        button.GetComponentInChildren<Text>()!.Value = label;
        button.Require<Button>().OnClick.AddListener(() => click?.Invoke());
        button.SetActive(true);
        return button;
    }
}
