namespace Mossgate.Game;

/// <summary>Picks items at random, each as often as its weight says.</summary>
public sealed class WeightedProbabilityTable<T> where T : class
{
    private readonly List<WeightedItem> listItems = [];
    private float maxWeight;

    public void AddElement(float probability, T item) => listItems.Add(new WeightedItem(probability, 0, item));

    /// <summary>Call once, after the last <see cref="AddElement"/>.</summary>
    public void InitializeTable()
    {
        listItems.Sort(static (a, b) => a.Probability.CompareTo(b.Probability));
        for (var i = 0; i < listItems.Count; i++)
            listItems[i] = listItems[i] with { MaxWeight = maxWeight += listItems[i].Probability };
    }

    /// <summary>None only when nothing in the table has any weight.</summary>
    public T? GetRandomItem()
    {
        // Rounding can carry the draw up to the total itself, which no item covers.
        var draw = MathF.Min(Rng.Range(0, maxWeight), MathF.BitDecrement(maxWeight));
        foreach (var entry in listItems)
        {
            if (draw < entry.MaxWeight && entry.Probability > 0) return entry.Item;
        }
        return null;
    }

    private readonly record struct WeightedItem(float Probability, float MaxWeight, T Item);
}
