namespace Velmora.Authentication;

/// <summary>One row of the agreement pop-up: a permission's icon, name and purpose.</summary>
public sealed class Sol_PermissionCell : Component
{
    [Required]
    public Text name = null!;

    [Required]
    public Text des = null!;

    [Required]
    public Image icon = null!;

    public void Init(PermissionItem item)
    {
        name.Value = item.name;
        des.Value = item.des;
        icon.Sprite = Resources.Load<Sprite>(item.icon);
    }
}
