using System.CommandLine;
using SevenDawns.Desktop.Hosting;

StartUpTrace.Enter();
ParentConsole.Attach();
var terminal = new InvocationConfiguration { Output = Terminal.Out, Error = Terminal.Error };
return LaunchCommand.Create(GameLoop.Play).Parse(args).Invoke(terminal);
