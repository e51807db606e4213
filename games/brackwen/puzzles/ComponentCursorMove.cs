namespace Scrpts.Game01;

/// <summary>A pointing hand or arrow, drawn as it points, that nudges 10 units that way and back.</summary>
public sealed class ComponentCursorMove : CursorBob
{
    protected override float Distance => 10;

    protected override bool Turns => false;
}
