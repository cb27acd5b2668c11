/*
 * Hands the command line to the one command it names, and ends the process with that command's
 * exit code. A lone bare-window argument is answered first and never reaches the parser.
 */
using System.CommandLine;
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Baking;
using SevenDawns.Workbench.Bench;
using SevenDawns.Workbench.Sheets;
using SevenDawns.Workbench.Shots;
using SevenDawns.Workbench.Shots.Sweep;
using SevenDawns.Workbench.Trials;

// Before anything is parsed, which would count towards the bare window's time.
if (args is [StartUp.BareWindowArgument])
{
    return StartUp.ShowBareWindow();
}

var workbench = new RootCommand("The team's tools for Seven Dawns.")
{
    AutoplayCommand.Create(),
    CareerCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    DamageCommand.Create(),
    SheetCommand.Create(),
    ShotsCommand.Create(),
    SweepCommand.Create(),
    BenchCommand.Create(),
    BakeCommand.Create(),
};
// What the chosen command's action returns, such as the 0 or 1 of Report.Finish, becomes the exit
// code.
return workbench.Parse(args).Invoke();
