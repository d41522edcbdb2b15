using System.Diagnostics;
using Raylib_cs;

// The floor the game is measured against: an empty Raylib-cs window of the game's size, one cleared frame
// presented, then held open. Prints the milliseconds from the process start to that first frame, and the
// resident memory once the window has run for a while.
const int width = 608;
const int height = 1080;
var seconds = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 2;

Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
Raylib.InitWindow(width, height, "Floor");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkGreen);
Raylib.EndDrawing();
var firstFrame = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
Console.WriteLine($"first-frame-ms {firstFrame:F0}");

var until = DateTime.UtcNow.AddSeconds(seconds);
while (DateTime.UtcNow < until && !Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGreen);
    Raylib.EndDrawing();
}

Console.WriteLine($"resident-mb {Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0):F0}");
Raylib.CloseWindow();
