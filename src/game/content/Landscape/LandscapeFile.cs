/*
 * Holds the shape of the landscape JSON, which LandscapeRules.Read deserialises and Checker then
 * turns into records. Field names are the file's keys, and unknown keys are refused, so renaming a
 * field changes the format. Initial values are what an omitted key means; nullable fields let the
 * checker tell an omitted key from a real value.
 */
namespace Quillmoor.Game.Content;

// The reader fills these fields from the file.
#pragma warning disable CS0649

/// <summary>The landscape file as written: plain fields that <see cref="LandscapeRules"/> checks and turns into records.</summary>
internal sealed class LandscapeFile
{
    public GroundEntry? ground;
    public List<string>? roadPatches;
    public List<NodeEntry>? nodes;
    public List<EdgeEntry>? edges;
    public List<PlaceEntry>? places;
    public List<WaterEntry>? water;
    public DecorationEntry? decoration;

    public sealed class GroundEntry
    {
        public float size = 3000f;
        public string colour = "#8cc063";
        public int hills = 36;
    }

    /// <summary>
    /// Coordinates are nullable so that a forgotten one is reported instead of putting the node at
    /// 0.
    /// </summary>
    public sealed class NodeEntry
    {
        public string? id;
        public float? x;
        public float? z;
    }

    public sealed class EdgeEntry
    {
        public string? from;
        public string? to;
        public float width = 8f;
        public string? patch;
    }

    /// <summary>
    /// Omitted values here read as 0, unlike a node's coordinates.
    /// </summary>
    public sealed class PoseEntry
    {
        public float x;
        public float z;
        public float yaw;
    }

    public sealed class PlaceEntry
    {
        public string? name;
        public float? x;
        public float? z;
        public float sizeX = 60f;
        public float sizeZ = 60f;
        public string surface = "#a7a9ab";
        public PoseEntry? entrance;
        public PoseEntry? parking;
        public List<PropEntry>? props;
    }

    public sealed class PropEntry
    {
        public string? kind;
        public float x;
        public float z;
        public float w = 4f;
        public float d = 4f;
        public float h = 4f;
        public float yaw;
        public string? colour;
        /// <summary>
        /// Null means the default of the prop's kind; true or false overrides it.
        /// </summary>
        public bool? solid;
    }

    public sealed class WaterEntry
    {
        public string? name;
        public string? kind;
        public float x;
        public float z;
        /// <summary>
        /// Left at 0 when omitted, which the checker refuses, so water must state its size.
        /// </summary>
        public float sizeX;
        public float sizeZ;
    }

    public sealed class ForestEntry
    {
        public float x;
        public float z;
        public float radius = 100f;
        public int count = 50;
    }

    public sealed class DecorationEntry
    {
        public int seed = 1;
        public List<ForestEntry>? forests;
        public int trees;
        public int roadsideTrees;
        public int rocks;
        public float roadClearance = 6f;
    }
}
