namespace Scrpts.Game01;

/// <summary>A ring of the well's winch, which says in the top text how it moves.</summary>
public sealed class HanoiTowerPart : TappedTowerPart
{
    protected override void Say(string textId) => TemplateGame.Current.ShowTop(textId);
}
