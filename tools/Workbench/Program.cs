/*
 * Hands the arguments to the command of the chosen verb and exits with the code it returns, or
 * with 1 when a launch fails.
 */
using System.CommandLine;
using Grelmoth.Desktop;
using Grelmoth.Workbench;
using Grelmoth.Workbench.Bench;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Checks;
using Grelmoth.Workbench.Monkeys;
using Grelmoth.Workbench.Shots;
using Grelmoth.Workbench.Tables;

var workbench = new RootCommand("Checks, plays, pictures and measures Grelmoth.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    TablesCommand.Create(),
};

try
{
    // The library's own handler would swallow a LaunchException before the catch below; with it
    // off, exceptions of other types end the process unhandled.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException exception)
{
    Console.Error.WriteLine($"workbench: {exception.Message}");
    return 1;
}
