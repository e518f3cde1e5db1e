namespace Mossgate.Game;

/// <summary>
/// Fires the output of every case that equals the value, or else the default. A case's output is wired by its place in
/// the list, so that two cases of one value are still two outputs.
/// </summary>
[NodeInfo("Switch Integer Custom", NodeCategory.Switchers,
    Description = "Branch the Flow based on an integer value. "
        + "The Default output is called when the Index value is out of range.")]
public sealed class SwitchIntCustom : GameNode
{
    private readonly ValueInput<int> value = new("Value") { Id = "Index" };
    private readonly FlowOutput otherwise = new("Default");
    private FlowOutput[] cases = [];

    public int[] intCases = [];

    public override Port[] DeclarePorts()
    {
        cases = [.. intCases.Select((each, i) => new FlowOutput($"{each}") { Id = $"{i}" })];
        return [value, .. cases, otherwise, In];
    }

    protected override void Process()
    {
        var wanted = value.Value;
        for (var i = 0; i < cases.Length; i++)
        {
            if (intCases[i] == wanted) cases[i].Fire();
        }

        if (!intCases.Contains(wanted)) otherwise.Fire();
    }
}
