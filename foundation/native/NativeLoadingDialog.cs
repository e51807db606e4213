/// <summary>The platform's own progress dialog. A desktop has none.</summary>
public static class NativeLoadingDialog
{
    public static void ShowLoading(string? title = "", string? message = "")
    {
        Journal.Info("===========ShowLoading===============");
        AndroidJavaClassMgr.Instance.ShowLoading(title ?? "", message ?? "");
    }

    public static void HideLoading()
    {
        Journal.Info("===========HideLoading===============");
        AndroidJavaClassMgr.Instance.HideLoading();
    }
}
