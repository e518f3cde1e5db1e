/*
 * Prints what Linter.Check finds in the freshly opened content, one fault to a line, and exits
 * with 0 for none or 1 otherwise, so a script can stop on it.
 */
using System.CommandLine;

namespace Mossgate.Tools;

/// <summary>Prints every mistake in the content.</summary>
public static class LintVerb
{
    public static Command Create()
    {
        var command = new Command("lint", "Load all content, and report each fault as 'file:line: what is wrong'");
        command.SetAction(line =>
        {
            var faults = Linter.Check(Boot.OpenContent());
            foreach (var fault in faults) line.InvocationConfiguration.Output.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
