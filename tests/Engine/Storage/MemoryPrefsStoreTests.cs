/*
 * Runs the inherited store contract tests against the in-memory store.
 */
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Tests.Storage;

public sealed class MemoryPrefsStoreTests : PrefsStoreContract
{
    protected override IPrefsStore Create() => new MemoryPrefsStore();
}
