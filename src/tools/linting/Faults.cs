namespace Mossgate.Tools;

/// <summary>The mistakes found so far. One in a file that many others share is still one.</summary>
internal sealed class Faults
{
    private readonly HashSet<(SourceLocation At, string Message)> found = [];

    public List<string> Sorted =>
        [.. found.OrderBy(fault => fault.At.File, StringComparer.Ordinal).ThenBy(fault => fault.At.Line)
            .Select(fault => fault.Message)];

    public void Add(SourceLocation at, string problem) => found.Add((at, at.Error(problem).Message));

    /// <summary>Runs a check that stops at its first fault. One that names no place is put near.</summary>
    public void Try(SourceLocation near, Action check)
    {
        try
        {
            check();
        }
        catch (ContentException e)
        {
            found.Add((e.Location, e.Message));
        }
        catch (Exception e)
        {
            Add(near, $"{e.GetType().Name}: {e.Message}");
        }
    }
}
