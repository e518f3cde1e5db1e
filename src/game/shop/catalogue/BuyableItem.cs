using System.Text;

namespace Mossgate.Game;

/// <summary>Something the player can own. Who owns what is in the save, not here.</summary>
public abstract class BuyableItem
{
    /// <summary>The item's type, a dot and a name.</summary>
    public string? ItemId;
    public string DisplayName = "", Description = "";
    public Sprite? Sprite;
    public int Cost = 1;
    public bool ShowStats = true, ShowGeneratedDescription;

    /// <summary>An ability's behaviour. A copy runs on the character while it is equipped.</summary>
    public FlowGraph? Script;
    public int Range = 3, AppleCostPerUse, BaseDamage = 1;
    public float CritPercent = 0.1f, CritMultiplier = 2;

    /// <summary>A weapon's bonus to the seconds of safety after a hit.</summary>
    public float InvincibilityDurationAdditional;

    /// <summary>A skin's bonuses.</summary>
    public int ExtraHealth, WeaponExtraDamage;
    public float AbilityCritPercentIncrease, WeaponCritPercentIncrease;

    /// <summary>Only ever described; it changes no reward.</summary>
    public float CoinMultipler;

    /// <summary>It can be bought only after its crate has been found, in the level named here.</summary>
    public bool IsLockedInitially;
    public int LockedItemWorld, LockedItemLevel;

    public abstract string GetItemType();

    /// <summary>One line for each bonus.</summary>
    public string GetGeneratedDescription()
    {
        var lines = new StringBuilder();
        if (ExtraHealth > 0) lines.Append($"+{ExtraHealth} 血量\n");
        if (CoinMultipler > 0) lines.Append($"金币奖励x{CoinMultipler}\n");
        if (WeaponExtraDamage > 0) lines.Append($"+{WeaponExtraDamage} 点武器伤害\n");
        if (AbilityCritPercentIncrease > 0) lines.Append($"+{AbilityCritPercentIncrease * 100:0.##}% 技能暴击几率\n");
        if (WeaponCritPercentIncrease > 0) lines.Append($"+{WeaponCritPercentIncrease * 100:0.##}% 武器暴击几率\n");
        return lines.ToString();
    }
}
