/*
 * Runs the verb that the arguments name, and reports the listed kinds of failure as a bare message
 * with exit code 1.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;

var root = new RootCommand("The workbench for whoever works on Mossgate.")
{
    BakeVerb.Create(),
    LintVerb.Create(),
    RunVerb.Create(),
    RouteVerb.Create(),
    MapVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
    SheetVerb.Create(),
};

LogOutput.Install(dataFolder: null, LogLevel.Error);
try
{
    // Left on, the library's handler would take exceptions before the catch below could.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e)
    when (e is ContentException or IOException or UnauthorizedAccessException or TimeoutException or RouteException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
