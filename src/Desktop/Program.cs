using SevenDawns.Desktop.Hosting;

return LaunchCommand.Create(GameLoop.Play).Parse(args).Invoke();
