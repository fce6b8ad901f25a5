using System.Runtime.InteropServices;
using Quillmoor.Desktop.Window;

namespace Quillmoor.Desktop.Tests.Window;

public class ElfSymbolsTests
{
    private static string Raylib => Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    /// <summary>
    /// The symbol table of the raylib library that ships with the game holds the window library's mouse-button
    /// function, and an exported raylib function's table value sits at the same distance from its loaded
    /// address as every other: the basis of the quick-click hook.
    /// </summary>
    [Fact]
    public void TheShippedRaylibNamesTheFunctionsTheClickHookNeeds()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64 || !File.Exists(Raylib)) return;
        var names = new HashSet<string>(StringComparer.Ordinal) { "InitWindow", "CloseWindow", "glfwSetMouseButtonCallback", "glfwGetCurrentContext" };
        var symbols = ElfSymbols.Read(Raylib, names)!;
        Assert.Equal(4, symbols.Count);
        var handle = NativeLibrary.Load(Raylib);
        Assert.True(symbols.TryGet("InitWindow", out ulong init));
        Assert.True(symbols.TryGet("CloseWindow", out ulong close));
        nint bias = NativeLibrary.GetExport(handle, "InitWindow") - (nint)init;
        Assert.Equal(NativeLibrary.GetExport(handle, "CloseWindow"), bias + (nint)close);
    }

    [Fact]
    public void AFileThatIsNoLibraryGivesNoSymbols()
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not an ELF file at all, just text that is long enough to have a header's length of bytes");
            Assert.Null(ElfSymbols.Read(path, new HashSet<string> { "InitWindow" }));
            Assert.Null(ElfSymbols.Read(path + ".missing", new HashSet<string> { "InitWindow" }));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
