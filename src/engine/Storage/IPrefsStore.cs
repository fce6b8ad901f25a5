namespace Quillmoor.Platform.Storage;

/// <summary>
/// The player's key-value save: ints, floats and strings under text keys.
/// Writes live in memory until <see cref="Flush"/>; a key holds one value type at a time.
/// All calls come from the main thread except where an implementation says otherwise.
/// </summary>
public interface IPrefsStore : IDisposable
{
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0f);
    string GetString(string key, string fallback = "");
    bool HasKey(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>Every key with its current value (int, float or string), in key order.</summary>
    IReadOnlyList<PrefEntry> Snapshot();

    /// <summary>True while there are writes that have not reached the disk.</summary>
    bool IsDirty { get; }

    /// <summary>Writes every pending change to disk as one atomic step.</summary>
    void Flush();
}
