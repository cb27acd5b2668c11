using System.CommandLine;
using SevenDawns.Workbench.Baking;
using SevenDawns.Workbench.Sheets;

var workbench = new RootCommand("The team's tools for Seven Dawns.")
{
    SheetCommand.Create(),
    BakeCommand.Create(),
};
return workbench.Parse(args).Invoke();
