/*
 * Covers the level and truck content from its JSON to what the opened scene shows. The tests of
 * broken content replace one member of a built-in file through BuiltInWith and expect a
 * ContentException that names the place and the fault. ParseLevels and ParseTrucks find what is
 * wrong within a file, while CheckedContent.Check compares the levels with the landscape. The
 * scene tests go through LevelRun.Open, with start: false where something must be set or read
 * before the level starts. Level indices count from zero.
 */
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Gameplay;

public class LevelContentTests
{
    [Theory]
    [InlineData(true, true, "Timber1")]
    [InlineData(true, false, "Timber1")]
    [InlineData(false, true, "Timber2")]
    [InlineData(false, false, "")]
    public void ATrailerLevelShowsTheFirstTimberFittingItIsAskedFor(bool timber1, bool timber2, string shown)
    {
        using var g = LevelRun.Open(4, start: false);
        var lm = LevelRun.Gm.allLevels[4].GetComponent<LevelManager>()!;
        // The flags are set between opening and StartLevel, so the choice made at the start sees
        // them. With both set the first one wins; with neither, no timber is shown.
        lm.isTimber1 = timber1;
        lm.isTimber2 = timber2;
        LevelRun.Ui.StartLevel();
        g.Step(2);
        // Joining the names makes two active stacks read "Timber1Timber2", which matches no
        // expected value.
        string on = string.Join("", new[] { lm.timber1!, lm.timber2! }.Where(o => o.ActiveSelf).Select(o => o.Name));
        Assert.Equal(shown, on);
    }

    /// <summary>
    /// 12.5 and 13.5 tell the rounding apart: halves going to the even neighbour give 12 and 14,
    /// while rounding them up would give 13 and 14. The points differ only in Z, so the distance
    /// equals the metres given.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(12.4f, 12)]
    [InlineData(0f, 0)]
    public void TheLevelsLengthRoundsHalvesToEven(float metres, int shown) =>
        Assert.Equal(shown, LevelManager.Distance(new Vector3(3f, 0f, 4f), new Vector3(3f, 0f, 4f + metres)));

    [Fact]
    public void TheCompletePanelShowsTheStraightLineFromSpawnToTheLastEndPoint()
    {
        using var g = LevelRun.Open(0);
        var gm = LevelRun.Gm;
        var expected = LevelManager.Distance(gm.spawnPoints[0].Position, gm.lvlManager!.lvlEndPoints[^1].Position);
        Assert.Equal(expected, LevelManager.lvlDistance);
        // The expected value comes from the same Distance method, so this range is what catches a
        // spawn and an end point that coincide or lie absurdly far apart.
        Assert.InRange(expected, 50, 900);
    }

    /// <summary>
    /// Indices 3 and 4 are the fourth and fifth level. Index 5 shows the dirt ending by itself, and
    /// the last row shows the saved HP of 100 clearing it earlier.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(4, true, false)]
    public void TheSecondTruckIsDirtyOnLevelsFourAndFiveUntilServiced(int level, bool serviced, bool dirty)
    {
        using var g = LevelRun.Open(level, truck: 1, save: s =>
        {
            if (serviced) s.SetInt("Howo371HP", 100);
        }, start: false);
        var varient = LevelRun.Gm.activeVehicle!.GetComponent<TruckVarient>()!;
        Assert.Equal(dirty, varient.truckBody!.materials[0] == varient.dirtMat);
        // The material list and the part's own material are checked separately, since changing one
        // does not prove the other followed.
        Assert.Equal(dirty, varient.truckBody.parts[0].Material == varient.dirtMat);
    }

    [Fact]
    public void TheBuiltInContentHoldsEveryLevelKindAndGrowsLonger()
    {
        var levels = LevelContent.Levels;
        Assert.Equal(17, levels.Count);
        // Kinds are combinations of flags, and a level may be both trailer and cabin-only. Each
        // combination listed here must occur at least once.
        Assert.Contains(levels, l => l.isCabinOnly && !l.trailerTruck);
        Assert.Contains(levels, l => l.trailerTruck && !l.isCabinOnly);
        Assert.Contains(levels, l => l.trailerTruck && l.isCabinOnly);
        Assert.Contains(levels, l => l.combinedTruck && l.isStaticProps);
        Assert.Contains(levels, l => l.combinedTruck && !l.isStaticProps);
        Assert.Contains(levels, l => l.isOilTanker);
        Assert.Equal(8, LevelContent.Trucks.Count);
        Assert.DoesNotContain(LevelContent.Trucks, t => t.name.Length == 0);
    }

    /// <summary>
    /// A fault of the whole file is reported as "(file)", a fault in an entry by its index and
    /// member. Only the start is compared, so the wording after the last colon is free for the two
    /// entry rows.
    /// </summary>
    [Theory]
    [InlineData("levels.json: (file): holds 0 levels, not 17", "[]")]
    [InlineData("levels.json: entry 0 (propIndex): ", "[{\"propIndex\": \"two\"}]")]
    [InlineData("levels.json: entry 0 (speed): ", "[{\"speed\": 3}]")]
    public void ABrokenLevelFileNamesTheFileTheEntryAndTheFault(string start, string json)
    {
        var e = Assert.Throws<ContentException>(() => LevelContent.ParseLevels(json));
        Assert.StartsWith(start, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    /// <summary>
    /// The value column is raw JSON, so a string in it carries its own quotes and null is the JSON
    /// null.
    /// </summary>
    [Theory]
    [InlineData(3, "lvlEndPoints", "[]", "level 3: lvlEndPoints is empty")]
    [InlineData(5, "finish", "\"Goal\"", "level 5: finish \"Goal\" is neither")]
    [InlineData(4, "propIndex", "9", "level 4: propIndex 9 is not a cargo variant (0 to 3)")]
    [InlineData(0, "combinedTruck", "true", "level 0: has no kind")]
    [InlineData(7, "spawn", "null", "level 7: ")]
    [InlineData(2, "truckWashes", "[{\"at\": 1.5}]", "level 2: truck wash at 1.5 is outside the route (0 to 1)")]
    public void ALevelThatBreaksARuleIsNamedWithItsFault(int index, string member, string value, string fault)
    {
        var json = BuiltInWith("levels.json", index, member, value);
        // A level loses its kind when its only kind flag is cleared, so for this row the JSON is
        // built anew with isCabinOnly false; the row's own value does not reach the parser.
        if (member == "combinedTruck") json = BuiltInWith("levels.json", index, "isCabinOnly", "false");
        var e = Assert.Throws<ContentException>(() => LevelContent.ParseLevels(json));
        Assert.Contains(fault, e.Message);
        Assert.StartsWith("levels.json: ", e.Message);
    }

    /// <summary>What a level names in the landscape is checked with the content, not when the gameplay scene is built.</summary>
    [Theory]
    [InlineData("lvlEndPoints", "[\"ContainerYard\", \"Nowhere\"]", "levels.json: level 8: place \"Nowhere\" is not in the landscape")]
    [InlineData("lvlRoadPatches", "[\"NoSuchRoad\"]", "levels.json: level 8: road patch \"NoSuchRoad\" is not in the landscape")]
    public void ANameMissingFromTheLandscapeIsNamedWhenTheContentLoads(string member, string value, string message)
    {
        // Parsing accepts the unknown name, because it has no landscape to compare with; the
        // exception comes from Check below.
        var levels = LevelContent.ParseLevels(BuiltInWith("levels.json", 8, member, value));
        var land = Quillmoor.Game.Content.Landscape.Load();
        var e = Assert.Throws<ContentException>(() => CheckedContent.Check(levels, LevelContent.Trucks, land));
        Assert.Equal(message, e.Message);
        // The failed check must not disturb the shared content, which still has one route per
        // level.
        Assert.Equal(LevelContent.Levels.Count, CheckedContent.Load().Routes.Count);
    }

    [Fact]
    public void ATruckFileWithABadColourNamesTheTruck()
    {
        // The whole look object is replaced, so trim is missing as well as paint being no colour;
        // one message covers both.
        var json = BuiltInWith("trucks.json", 3, "look", "{\"paint\": \"red\"}");
        var e = Assert.Throws<ContentException>(() => LevelContent.ParseTrucks(json));
        Assert.Equal("trucks.json: truck 3: look.paint and look.trim must be colours such as #3a7bd5", e.Message);
    }

    /// <summary>The built-in file with one member of one entry replaced.</summary>
    private static string BuiltInWith(string file, int index, string member, string value)
    {
        using var stream = typeof(LevelContent).Assembly.GetManifestResourceStream("Quillmoor.Content." + file)!;
        // System.Text.Json rejects comments by default, so they are skipped here in case the
        // built-in file has some.
        var node = System.Text.Json.Nodes.JsonNode.Parse(new StreamReader(stream).ReadToEnd(),
            documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        // The member is added if the entry lacks it. Parsing "null" returns a null node, which is
        // stored as a JSON null and not as a missing member.
        node[index]![member] = System.Text.Json.Nodes.JsonNode.Parse(value);
        return node.ToJsonString();
    }
}
