using System.CommandLine;
using SevenDawns.Workbench.Sheets;

var workbench = new RootCommand("The team's tools for Seven Dawns.")
{
    SheetCommand.Create(),
};
return workbench.Parse(args).Invoke();
