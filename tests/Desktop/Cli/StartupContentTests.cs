namespace Quillmoor.Desktop.Tests.Cli;

/// <summary>The content is checked in parallel at start, and a fault is still the one a check in order would name first.</summary>
public class StartupContentTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("levels", "levels")]
    [InlineData("landscape", "landscape")]
    [InlineData("together", "together")]
    [InlineData("ads", "ads")]
    [InlineData("levels landscape ads", "levels")]
    [InlineData("landscape together ads", "landscape")]
    [InlineData("landscape ads", "landscape")]
    [InlineData("together ads", "together")]
    public void TheFirstFaultInOrderIsTheOneSaidAndEveryCheckIsDoneFirst(string failing, string said)
    {
        // Either the checks beside the levels finish before the levels do, or only after them.
        foreach (bool besideFirst in new[] { true, false })
        {
            var faults = failing.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
            var done = new System.Collections.Concurrent.ConcurrentDictionary<string, bool>();
            using var levelsDone = new ManualResetEventSlim();
            using var besideDone = new CountdownEvent(2);
            Action Check(string name, bool beside) => () =>
            {
                if (beside && !besideFirst) levelsDone.Wait();
                if (!beside && name == "levels" && besideFirst) besideDone.Wait();
                done[name] = true;
                if (beside) besideDone.Signal();
                if (name == "levels") levelsDone.Set();
                if (faults.Contains(name)) throw new InvalidDataException(name);
            };
            var e = Record.Exception(() => StartupWork.CheckContent(Check("levels", false), Check("landscape", true), Check("together", false), Check("ads", true)));
            Assert.Equal(said, e?.Message ?? "");
            if (e != null) Assert.IsType<InvalidDataException>(e);
            // Nothing is left running when the run goes on or ends on a fault.
            Assert.True(done.ContainsKey("landscape") && done.ContainsKey("ads"));
            Assert.Equal(!faults.Contains("levels") && !faults.Contains("landscape"), done.ContainsKey("together"));
        }
    }
}
