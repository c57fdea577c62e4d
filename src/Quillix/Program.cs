/*
 * Plays the game as the command line asks, turning a StartException into one line on standard
 * error and exit code 1.
 */
using Quillix;

ParentConsole.Attach();
try
{
    return CommandLine.Run(args, DesktopApp.Run);
}
catch (StartException exception)
{
    Console.Error.WriteLine($"Quillix: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}
