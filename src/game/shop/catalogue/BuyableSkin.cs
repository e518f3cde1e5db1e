namespace Mossgate.Game;

public sealed class BuyableSkin : BuyableItem
{
    public const string Type = "Skin";

    /// <summary>The skin of the hero's skeleton.</summary>
    public string? SkinName;

    public override string GetItemType() => Type;
}
