/*
 * Starts the trace's clock, then attaches the parent console before the first use of Terminal
 * opens its streams.
 */
using System.CommandLine;
using SevenDawns.Desktop.Hosting;

StartUpTrace.Enter();
ParentConsole.Attach();
if (OpenFiles.TooFewToStart())
{
    Terminal.Error.WriteLine(OpenFiles.TooFew);
    return 1;
}

var terminal = new InvocationConfiguration { Output = Terminal.Out, Error = Terminal.Error };
return LaunchCommand.Create(GameLoop.Play).Parse(args).Invoke(terminal);
