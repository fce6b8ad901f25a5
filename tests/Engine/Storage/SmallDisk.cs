using System.Diagnostics;

namespace Quillmoor.Platform.Tests.Storage;

/// <summary>
/// A tiny filesystem of its own (a tmpfs mounted under the temp folder), so a test can fill it to the last
/// byte or make it read-only under a live save. Mounting needs root; <see cref="SmallDiskFactAttribute"/>
/// skips the test elsewhere.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    static readonly Lazy<bool> s_canMount = new(() =>
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            using var probe = new SmallDisk(64 * 1024);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    });

    readonly string m_filler;

    public SmallDisk(int bytes)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "qm-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", Path))
        {
            Directory.Delete(Path);
            throw new InvalidOperationException("cannot mount a tmpfs here");
        }
        m_filler = System.IO.Path.Combine(Path, "filler");
    }

    public static bool CanMount => s_canMount.Value;

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes a filler file until the filesystem has no byte left.</summary>
    public void Fill()
    {
        using var fs = new FileStream(m_filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                fs.Write(block);
        }
        catch (IOException)
        {
        }
        // Single bytes, to close the last gap.
        try
        {
            while (true)
            {
                fs.WriteByte(0);
            }
        }
        catch (IOException)
        {
        }
    }

    public void Free() => System.IO.File.Delete(m_filler);

    public void ReadOnly(bool on) => Run("mount", "-o", on ? "remount,ro" : "remount,rw", Path);

    public void Dispose()
    {
        Run("umount", "-l", Path);
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    static bool Run(string file, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in args)
                psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that needs a <see cref="SmallDisk"/>: skipped where a tmpfs cannot be mounted (not root).</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.CanMount) Skip = "needs to mount a small tmpfs (root on Linux)";
    }
}
