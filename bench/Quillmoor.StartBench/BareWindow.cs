using System.Diagnostics;
using Raylib_cs;

namespace Quillmoor.StartBench;

/// <summary>
/// The yardstick for the window's start: a bare Raylib-cs program that opens the same window (same flags and
/// size), clears it and draws one line of text, then prints the same report line as the game.
/// </summary>
internal static class BareWindow
{
    public const string Flag = "--bare-window";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, "bare");
        for (int i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkBlue);
            Raylib.DrawText("QUILLMOOR", 400, 300, 80, Color.White);
            Raylib.EndDrawing();
            if (i == 0)
            {
                double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                Console.WriteLine($"{GameProcess.Marker}{ms:0} ms after process start (bare window)");
                Console.Out.Flush();
            }
        }
        Raylib.CloseWindow();
        return 0;
    }
}
