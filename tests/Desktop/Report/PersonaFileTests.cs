/*
 * Checks the shipped personas and the parser that reads a personas file. The shipped ones must be
 * valid and be picked in proportion to their weights, with the same arguments giving the same
 * pick. Bad files must be refused with a message that names both the file and the fault.
 */
using Quillmoor.Game.Automation.Players;

namespace Quillmoor.Desktop.Tests.Report;

public class PersonaFileTests
{
    [Fact]
    public void TheShippedPersonasAreValidAndDrawnByWeightTheSameWayEveryTime()
    {
        var personas = PersonaFile.Defaults();
        Assert.All(personas, p => Assert.Null(p.Problem));
        var drawn = Enumerable.Range(0, 2000).Select(i => PersonaFile.Pick(personas, 5, i).Name).ToList();
        Assert.Equal(drawn, Enumerable.Range(0, 2000).Select(i => PersonaFile.Pick(personas, 5, i).Name));
        double total = personas.Sum(p => p.Weight);
        foreach (var p in personas)
        {
            double share = drawn.Count(n => n == p.Name) / 2000.0;
            // A persona with weight 1 out of a total of 4 must have a share from 0.20 to 0.30, or
            // 400 to 600 of the 2000 picks.
            Assert.InRange(share, p.Weight / total - 0.05, p.Weight / total + 0.05);
        }
        // Changing only the second argument, from 5 to 6, must change the sequence.
        Assert.NotEqual(drawn, Enumerable.Range(0, 2000).Select(i => PersonaFile.Pick(personas, 6, i).Name));
    }

    /// <summary>
    /// Text where a number belongs, such as the quoted NaN, is refused with the same message as a
    /// file that is no list.
    /// </summary>
    [Theory]
    [InlineData("", "not a JSON list")]
    [InlineData("[]", "holds no persona")]
    [InlineData("{\"name\":\"x\"}", "not a JSON list")]
    [InlineData("[{\"name\":\"\"}]", "needs a name")]
    [InlineData("[{\"name\":\"x\",\"weight\":0}]", "weight must be above 0")]
    [InlineData("[{\"name\":\"x\",\"sessions\":0}]", "sessions must be from 1 to 100")]
    [InlineData("[{\"name\":\"x\",\"sessionMinutes\":\"NaN\"}]", "not a JSON list")]
    [InlineData("[{\"name\":\"x\",\"reviveRate\":1.5}]", "reviveRate must be from 0 to 1")]
    [InlineData("[{\"name\":\"x\",\"gapHours\":-1}]", "gapHours must be from 0 to 1440")]
    public void ABadPersonasFileSaysWhatIsWrong(string json, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => PersonaFile.Parse(json, "personas file 'p.json'"));
        Assert.Contains(expected, e.Message);
        Assert.StartsWith("personas file 'p.json'", e.Message);
    }
}
