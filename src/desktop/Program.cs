using Quillmoor.Desktop;
using Quillmoor.Desktop.Cli;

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
return Launcher.Run(options, Console.Out);
