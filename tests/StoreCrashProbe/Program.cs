using Quillmoor.Platform.Storage;
using Quillmoor.StoreCrashProbe;

// Writes generation after generation into the save store at args[0], flushing each, until it is killed.
// Every generation G rewrites keys k00..k19; key kNN holds kind (NN + G) % 3 (int, float, string), so each
// flush also changes every key's type. The value is G itself, as an int, as a float, or as "G:" plus padding.
// Prints "ready G" once the store is open, "flushed G" after each Flush returns and "report: ..." for
// anything the store reports.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Quillmoor.StoreCrashProbe <store path>");
    return 2;
}

var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
using var store = new SqlitePrefsStore(args[0], line => output.WriteLine("report: " + line));
int gen = store.HasKey("k00") ? ProbeKeys.Generation(store, 0) : 0;
output.WriteLine($"ready {gen}");
while (true)
{
    gen++;
    ProbeKeys.Write(store, gen);
    store.Flush();
    output.WriteLine($"flushed {gen}");
}
