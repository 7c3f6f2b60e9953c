/*
 * Works out the tables that the curves describe, rewrites those whose text differs and prints both
 * counts. A ContentException turns into its message, zero counts and exit code 1.
 */
using System.CommandLine;
using Grelmoth.Desktop;

namespace Grelmoth.Workbench.Tables;

/// <summary>The verb "tables": rewrites the tables whose rows follow a curve.</summary>
internal static class TablesCommand
{
    public static Command Create()
    {
        var command = new Command("tables", $"Rewrite the tables that content/{Curves.Location} describes");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        Runtime.Start(GameSetup.Options());
        try
        {
            // The list is filled before anything is written, so a mistake in one table's content
            // leaves them all untouched.
            List<(string File, string Text)> tables = [.. Curves.Generate()];
            // Compares the exact text, line endings included, so a second run straight after
            // changes nothing.
            List<(string File, string Text)> changed = tables.FindAll(table => File.ReadAllText(table.File) != table.Text);
            changed.ForEach(table => File.WriteAllText(table.File, table.Text));
            return Summary.Print(new { tables = tables.Count, changed = changed.Count }, isSuccess: true);
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Summary.Print(new { tables = 0, changed = 0 }, isSuccess: false);
        }
    }
}
