/*
 * Tests the reading of landscape files, with the built-in landscape and with a small JSON text
 * that is broken in one spot per case. ParseSmall reads that text under the name small.json, and
 * LandscapeBuilderTests builds its world from it too. Edits to Small must therefore keep the
 * fragments the cases search for and the coordinates the other tests use.
 */
using Quillmoor.Game.Content;

using Land = Quillmoor.Game.Content.Landscape;

namespace Quillmoor.Game.Tests.Landscape;

public class LandscapeFileTests
{
    /// <summary>A small landscape: one road of two patches, one place at its end, one lake.</summary>
    private const string Small = """
        {
          "roadPatches": ["Main", "Spur"],
          "nodes": [ { "id": "A", "x": 0, "z": 0 }, { "id": "B", "x": 200, "z": 0 }, { "id": "C", "x": 200, "z": 100 } ],
          "edges": [
            { "from": "A", "to": "B", "width": 8, "patch": "Main" },
            { "from": "B", "to": "C", "width": 7, "patch": "Spur" }
          ],
          "places": [
            { "name": "Yard", "x": 200, "z": 140, "sizeX": 60, "sizeZ": 60,
              "entrance": { "x": 200, "z": 100, "yaw": 0 }, "parking": { "x": 200, "z": 130, "yaw": 180 },
              "props": [ { "kind": "shed", "x": 0, "z": 20, "w": 20, "d": 10, "h": 6, "colour": "#8da0b5" } ] }
          ],
          "water": [ { "name": "Pond", "kind": "lake", "x": -200, "z": 200, "sizeX": 80, "sizeZ": 60 } ]
        }
        """;

    /// <summary>
    /// The last argument lists the places that must exist; here it is empty, so a case fails only
    /// for the fault it plants.
    /// </summary>
    internal static Land ParseSmall(string json = Small) => Land.Parse(json, "small.json", []);

    [Fact]
    public void The_built_in_landscape_loads_with_every_place_the_levels_need()
    {
        var land = Land.Load();
        foreach (var name in new[] { "Depot", "TimberYard", "Harbour", "Town", "Refinery", "FuelStation" })
        {
            var place = land.Place(name);
            Assert.True(place.Contains(place.Parking.X, place.Parking.Z), $"{name}'s parking lies outside it");
        }
        // The counts differ if a patch name is listed twice.
        Assert.Equal(land.RoadPatches.Count, land.RoadPatches.Distinct().Count());
        Assert.Contains(land.Water, w => w.Kind == "sea");
    }

    /// <summary>
    /// A row holds the fragment to find, its replacement, the entry blamed and part of the fault.
    /// In the second, width 8 becomes -8 and the message must start with "small.json: edges[0]
    /// (A-B): ". The fifth moves the entrance to x 260, 60 away from the road's end at x 200. The
    /// last breaks the JSON conversion itself, and there the entry is given by index, places[0],
    /// not by name.
    /// </summary>
    [Theory]
    [InlineData("\"to\": \"C\", \"width\": 7", "\"to\": \"X\", \"width\": 7", "edges[1] (B-X)", "unknown node 'X'")]
    [InlineData("\"width\": 8,", "\"width\": -8,", "edges[0] (A-B)", "width -8 is not positive")]
    [InlineData("\"patch\": \"Spur\"", "\"patch\": \"Ramp\"", "edges[1] (B-C)", "unknown road patch 'Ramp'")]
    [InlineData("\"entrance\": { \"x\": 200, \"z\": 100, \"yaw\": 0 },", "", "places[Yard].entrance", "is missing")]
    [InlineData("\"entrance\": { \"x\": 200, \"z\": 100", "\"entrance\": { \"x\": 260, \"z\": 100", "places[Yard].entrance", "off the nearest road")]
    [InlineData("\"kind\": \"shed\"", "\"kind\": \"castle\"", "places[Yard].props[0]", "unknown kind 'castle'")]
    [InlineData("\"kind\": \"lake\"", "\"kind\": \"pool\"", "water[0] (Pond)", "not lake, river or sea")]
    [InlineData("\"sizeX\": 60,", "\"sizeX\": \"wide\",", "places[0].sizeX", "could not be converted")]
    public void A_broken_file_names_the_file_the_entry_and_the_fault(string find, string replace, string entry, string fault)
    {
        // Replace does nothing when the fragment is absent, and the case would then fail only for
        // want of an exception. This check shows the real cause.
        Assert.Contains(find, Small);
        var e = Assert.Throws<ContentException>(() => ParseSmall(Small.Replace(find, replace)));
        Assert.StartsWith($"small.json: {entry}: ", e.Message);
        Assert.Contains(fault, e.Message);
        // The message must stay on one line, even where it passes on a conversion error.
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void A_place_the_game_needs_must_be_there()
    {
        // Small has the Yard, so only Harbour may be reported, and the whole message is compared.
        var e = Assert.Throws<ContentException>(() => Land.Parse(Small, "small.json", ["Yard", "Harbour"]));
        Assert.Equal("small.json: places[Harbour]: is missing", e.Message);
    }
}
