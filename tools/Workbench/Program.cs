using System.CommandLine;
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Baking;
using SevenDawns.Workbench.Sheets;
using SevenDawns.Workbench.Shots;

var workbench = new RootCommand("The team's tools for Seven Dawns.")
{
    AutoplayCommand.Create(),
    SheetCommand.Create(),
    ShotsCommand.Create(),
    BakeCommand.Create(),
};
return workbench.Parse(args).Invoke();
