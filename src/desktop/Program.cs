/*
 * Parses the command line, answers help, version and bad options itself, and hands any other run
 * to Launcher inside CrashGuard, whose result is the exit code.
 */
using Quillmoor.Desktop;
using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Install;

// Comes before anything is written, so the messages below can reach the terminal.
WindowsConsole.AttachToParent();
ConsoleStreams.OpenAhead();
LaunchOptions options;
try
{
    options = OptionParser.Parse(args);
}
catch (OptionError e)
{
    Console.Error.WriteLine($"quillmoor: {e.Message}");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(OptionParser.Usage);
    return 0;
}
if (options.Version)
{
    Console.WriteLine($"quillmoor {AppVersion.Text}");
    return 0;
}
// A crash writes its report into the data folder the run uses.
string dataDir = Path.GetFullPath(options.DataDir ?? LaunchOptions.DefaultDataDir());
return CrashGuard.Run(() => Launcher.Run(options, ConsoleStreams.Out), dataDir, ConsoleStreams.Error);
