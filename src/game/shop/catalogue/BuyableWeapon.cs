namespace Mossgate.Game;

public sealed class BuyableWeapon : BuyableItem
{
    public const string Type = "Weapon";

    public string? BladeAttachmentName, TrailAttachmentName;

    /// <summary>The outline of its swing, from the feet of a hero who faces right.</summary>
    public Vector2[] HitboxCollider = [];

    public override string GetItemType() => Type;
}
