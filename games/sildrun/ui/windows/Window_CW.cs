namespace Game02;

/// <summary>The game's message box, with an OK button or with yes and no.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => IdOf(TextID.BtnYes);

    protected override string CancelId => IdOf(TextID.BtnCancel);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    public void ShowDeleteSave(Window_Start title) => Ask(null, TextOf(IdOf(TextID.DeleteSaveContent)), title.DeleteSave);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    private static string IdOf(TextID id) => ((int)id).ToString(CultureInfo.InvariantCulture);
}
