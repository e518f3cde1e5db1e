using System.CommandLine;
using Mossgate.Tools;

var root = new RootCommand("The workbench for whoever works on Mossgate.")
{
    BakeVerb.Create(),
    SheetVerb.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
