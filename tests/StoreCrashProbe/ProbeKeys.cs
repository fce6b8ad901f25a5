/*
 * Writes a generation number into a fixed set of keys and reads it back from any one of them.
 * Write rotates each key's stored type with the generation, and Generation undoes whichever form
 * it finds.
 */
using Quillmoor.Platform.Storage;

namespace Quillmoor.StoreCrashProbe;

/// <summary>The probe's key layout; the crash test reads it back by the same rule.</summary>
internal static class ProbeKeys
{
    public const int Count = 20;

    static readonly string Padding = new('x', 300);

    public static void Write(IPrefsStore store, int gen)
    {
        for (int k = 0; k < Count; k++)
        {
            string key = $"k{k:00}";
            // Key 0 is a float in generation 1, a string in generation 2 and an int in generation
            // 3.
            switch ((k + gen) % 3)
            {
                case 0: store.SetInt(key, gen); break;
                case 1: store.SetFloat(key, gen); break;
                default: store.SetString(key, $"{gen}:{Padding}"); break;
            }
        }
    }

    public static int Generation(IPrefsStore store, int k)
    {
        string key = $"k{k:00}";
        // Single throws if the key is missing or listed twice.
        var entry = store.Snapshot().Single(e => e.Key == key);
        return entry.Kind switch
        {
            PrefKind.Int => entry.IntValue,
            PrefKind.Float => (int)entry.FloatValue,
            _ => int.Parse(entry.StringValue![..entry.StringValue!.IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture),
        };
    }
}
