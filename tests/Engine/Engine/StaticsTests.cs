/*
 * Checks that static state goes back to its start values, both through Statics directly and from
 * one host to the next in the same process. Sample holds the statics that the first test spoils
 * and resets.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Tests.Engine;

/// <summary>Resets every static of this test assembly while it runs, so it runs apart from the other tests.</summary>
[CollectionDefinition(nameof(StaticsTests), DisableParallelization = true)]
public sealed class StaticsCollection;

[Collection(nameof(StaticsTests))]
public class StaticsTests
{
    private static class Sample
    {
        public static int Counter = 5;
        public static List<string> Items = ["start"];
        /// <summary>
        /// The empty starting delegate counts as one listener, so a reset event reports 1, not 0.
        /// </summary>
        public static event Action Changed = delegate { };

        public static int ChangedListeners => Changed.GetInvocationList().Length;

        public static void Listen() => Changed += () => { };
    }

    [Fact]
    public void ResetReturnsEveryStaticToItsStartValue()
    {
        // ResetAll is meant to cover this assembly just for this test, so it is registered before
        // and unregistered right after.
        Statics.Register(typeof(StaticsTests).Assembly);
        Sample.Counter = 99;
        Sample.Items.Add("more");
        Sample.Listen();
        Statics.ResetAll();
        Statics.Unregister(typeof(StaticsTests).Assembly);
        Assert.Equal(5, Sample.Counter);
        Assert.Equal(["start"], Sample.Items);
        Assert.Equal(1, Sample.ChangedListeners);
    }

    [Fact]
    public void AHostStartsFromACleanSlate()
    {
        using (var w = new TestWorld(("S", _ => { })))
        {
            Time.Scale = 0f;
            Prefs.SetInt("x", 1);
        }
        // The scale, preference and frame count left by the first host must not show in the
        // second.
        using (var w2 = new TestWorld(("S", _ => { })))
        {
            Assert.Equal(1f, Time.Scale);
            Assert.False(Prefs.HasKey("x"));
            Assert.Equal(0, Time.FrameCount);
        }
    }

    [Fact]
    public void NoMutableStateHidesInReadonlyStatics()
    {
        // Joining the names makes a failure list the offending fields.
        Assert.Equal("", string.Join(", ", Statics.ReadonlyMutableStatics(typeof(Statics).Assembly)));
    }
}
