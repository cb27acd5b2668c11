global using SevenDawns.Workbench.Playing;
