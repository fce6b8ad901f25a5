using Quillmoor.IconMaker;

// Writes the icon files into the folder given (default: the program's assets next to this tool).
string folder = args.Length > 0 ? args[0] : Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "desktop", "Assets", "icon");
folder = Path.GetFullPath(folder);
Directory.CreateDirectory(folder);
foreach (int size in new[] { 64, 256 })
{
    File.WriteAllBytes(Path.Combine(folder, $"quillmoor-{size}.png"), Png.Encode(IconArt.Render(size), size));
}
File.WriteAllBytes(Path.Combine(folder, "quillmoor.ico"), IcoFile.Build([16, 24, 32, 48, 256]));
File.WriteAllBytes(Path.Combine(folder, "quillmoor.icns"), IcnsFile.Build());
foreach (var f in Directory.GetFiles(folder).Order()) Console.WriteLine($"{Path.GetFileName(f)}: {new FileInfo(f).Length} bytes");
