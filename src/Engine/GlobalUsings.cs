global using System.Numerics;
global using SevenDawns.Engine.Audio;
global using SevenDawns.Engine.Diagnostics;
global using SevenDawns.Engine.Localization;
global using SevenDawns.Engine.Rendering;
global using SevenDawns.Engine.Storage;
global using SevenDawns.Engine.Text;
