using SevenDawns.Desktop.Hosting;

ParentConsole.Attach();
return LaunchCommand.Create(GameLoop.Play).Parse(args).Invoke();
