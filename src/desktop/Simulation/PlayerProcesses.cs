/*
 * Hands player indexes to a pool of worker threads, each of which starts one child process at a
 * time and waits for it. Run owns the shared counters and guards them, along with the progress
 * writer, by one lock. Play prepares the folder, passes the options on as arguments and reads the
 * child's output; its exit code alone decides success. SelfStart finds the command to run, and Bar
 * redraws the progress line after each player.
 */
using System.Diagnostics;
using System.Globalization;
using Quillmoor.Desktop.Cli;

namespace Quillmoor.Desktop.Simulation;

/// <summary>
/// Runs simulated players as processes of this program, a few at a time, each on its own data folder, and shows
/// a progress bar of players done and the time left. Each player is a process of its own because a game run
/// owns its process's statics.
/// </summary>
internal sealed class PlayerProcesses(LaunchOptions o, string outDir, TextWriter progress)
{
    /// <summary>Runs the players; returns how many of them failed (their last output line is printed).</summary>
    public int Run(IReadOnlyList<int> players)
    {
        int jobs = Math.Max(1, o.Jobs ?? Environment.ProcessorCount);
        int next = 0, done = 0, failed = 0;
        var clock = Stopwatch.StartNew();
        var gate = new Lock();
        // No more threads than players; with no players a single thread starts and returns at
        // once.
        var workers = new Thread[Math.Min(jobs, Math.Max(1, players.Count))];
        for (int w = 0; w < workers.Length; w++)
        {
            workers[w] = new Thread(() =>
            {
                while (true)
                {
                    int mine;
                    lock (gate)
                    {
                        // Taking the index and moving next on must happen under one lock, or two
                        // workers could play the same player in the same folder.
                        if (next >= players.Count) return;
                        mine = players[next++];
                    }
                    // Runs outside the lock; inside it the players would run one after the other.
                    var (ok, last) = Play(mine);
                    lock (gate)
                    {
                        done++;
                        if (!ok)
                        {
                            failed++;
                            progress.WriteLine($"\rplayer {mine} failed: {last}");
                        }
                        Bar(done, players.Count, clock.Elapsed);
                    }
                }
            }) { IsBackground = true, Name = "player runs" };
            workers[w].Start();
        }
        // Once all workers have ended, failed can be read without the lock.
        foreach (var t in workers) t.Join();
        progress.WriteLine();
        return failed;
    }

    private (bool Ok, string Last) Play(int index)
    {
        string dir = ShardPlan.Folder(outDir, index);
        // Each run starts from an empty folder, so an earlier save of this player is lost and
        // cannot influence the result.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        Directory.CreateDirectory(dir);
        var start = SelfStart();
        foreach (var a in new[] { "--headless", "--data-dir", dir, "--seed", o.Seed.ToString(CultureInfo.InvariantCulture), "--sim-player", index.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        if (o.Personas != null) { start.ArgumentList.Add("--personas"); start.ArgumentList.Add(Path.GetFullPath(o.Personas)); }
        foreach (var (k, v) in o.Settings)
        {
            start.ArgumentList.Add("--set");
            // A remote-config value becomes an absolute path only when it names an existing file;
            // anything else is passed on unchanged.
            start.ArgumentList.Add(k + "=" + (k == "remote-config" && File.Exists(v) ? Path.GetFullPath(v) : v));
        }
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var p = Process.Start(start) ?? throw new IOException("could not start a player process");
        // Standard error is drained in the background while standard output is read to its end.
        // Reading them in turn could hang: a child blocked on a full error pipe would never close
        // its output.
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        string text = (output + err.Result).Trim();
        // Without a line break LastIndexOf gives -1, so the slice starts at 0 and takes the whole
        // text. Error output comes last in the text, so its final line is preferred as the reason
        // shown.
        string last = text.Length == 0 ? "" : text[(text.LastIndexOf('\n') + 1)..];
        File.WriteAllText(Path.Combine(dir, "player.log"), text + "\n");
        return (p.ExitCode == 0, last);
    }

    /// <summary>How to start this same program again: the executable, or the runtime with this assembly.</summary>
    private static ProcessStartInfo SelfStart()
    {
        string exe = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(exe);
        // Under the dotnet host the executable is the runtime itself, so the assembly must be the
        // first argument, ahead of the options Play adds.
        if (Path.GetFileNameWithoutExtension(exe).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            start.ArgumentList.Add(typeof(PlayerProcesses).Assembly.Location);
        return start;
    }

    /// <summary>
    /// Called with the lock held. With 5 of 20 players done after 60 s, 5 * 30 / 20 fills 7 places
    /// and the time left is 60 * 15 / 5 = 180 s.
    /// </summary>
    private void Bar(int done, int total, TimeSpan elapsed)
    {
        const int width = 30;
        int filled = total == 0 ? width : done * width / total;
        var left = done == 0 ? TimeSpan.Zero : elapsed * ((total - done) / (double)done);
        progress.Write(string.Create(CultureInfo.InvariantCulture,
            $"\r[{new string('#', filled)}{new string('.', width - filled)}] {done}/{total} players, {elapsed.TotalSeconds:0} s, about {left.TotalSeconds:0} s left "));
    }
}
