namespace Mossgate.Game;

/// <summary>How many coins or apples were just picked up.</summary>
public sealed class CoinText : FloatingText
{
    public void SetText(int amount) => Show($"+{amount}");
}
