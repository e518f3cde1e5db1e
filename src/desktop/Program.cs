/*
 * Runs the game from its command line and turns the expected failures into a message and exit code
 * 1.
 */
using Mossgate.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (Exception e) when (e is HostException or ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
