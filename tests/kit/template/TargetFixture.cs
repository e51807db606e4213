using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

/// <summary>A click target as the target tests set it up: it needs the fuse and an earlier step, and trades a towel for a pen.</summary>
public static class TargetFixture
{
    public const string Key = "lamp";

    /// <summary>A target of the given class on a square of the stage, with a hidden prize that its look shows.</summary>
    public static T Make<T>(Stage stage, string name)
        where T : OperationBase, new()
    {
        var target = stage.Add<Image>(0, 0, 100, 100, name: name).Node.AddComponent<T>();
        target.m_OperationName = Key;
        target.m_NeedSelectItemName = "fuse";
        target.m_FailedTopTextId = "no-fuse";
        target.m_FailedChatId = "why-fuse";
        target.m_lastOperationName = "done";
        target.m_GetItemNames = ["pen"];
        target.m_DeleteItemNames = ["towel"];
        target.m_EndChat = "lit";
        target.m_ShowImages = [stage.Add<Image>(200, 0, 50, 50, name: "prize")];
        target.m_ShowImages[0].Alpha = 0;
        target.m_ShowImages[0].Node.SetActive(false);
        return target;
    }

    public static void Tap(OperationBase target) => ((IPointerClickHandler)target).OnPointerClick(null!);
}
