using Raylib_cs;
using Yardworks.Raylib;

// Writes the game's icon to the PNG file named on the line, for the bundle's desktop entry.
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: Yardworks.IconWriter FILE.png");
    return 2;
}
Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
return WindowIcon.Export(args[0]) ? 0 : 1;
