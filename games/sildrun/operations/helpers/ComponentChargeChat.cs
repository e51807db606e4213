namespace Game02;

/// <summary>Plays a paragraph when tapped, once an item is chosen and some steps are done, if it asks for them.</summary>
public sealed class ComponentChargeChat : ChatOnTapBase
{
    /// <summary>The item that must be chosen; none when empty.</summary>
    [Names(ContentKind.Item)] public string m_NeedItemName = "";

    /// <summary>The steps that must all be done.</summary>
    public string[] m_completeOperationName = [];

    protected override bool Holds =>
        (m_NeedItemName == "" || TemplateGame.Current.Bag.IsSelect(m_NeedItemName))
        && m_completeOperationName.All(TemplateGame.Current.Progress.GetOpreationData);
}
