namespace RWPN;

/// <summary>Something that reacts to one selected item, which the player keeps.</summary>
public class GetItem1 : SceneTarget
{
    /// <summary>The item to select.</summary>
    [Names(ContentKind.Item)] public string m_needItem = "";

    /// <summary>Whether its item is the one selected.</summary>
    public bool IsSelected => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag).IsSelect(m_needItem);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsSelected)
        {
            ChangeScene();
            Save(m_operName);
        }
    }
}
