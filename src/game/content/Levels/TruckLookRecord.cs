namespace Quillmoor.Game.Content.Levels;

/// <summary>How a truck is built from shapes: cab form, colours and fittings.</summary>
public sealed class TruckLookRecord
{
    /// <summary>"flat" (cab over the engine) or "long" (a bonnet ahead of the cab).</summary>
    public string cab = "flat";
    public string paint = "#d94b3d";
    public string trim = "#2b2d31";

    /// <summary>Exhaust stacks behind the cab: 0, 1 or 2.</summary>
    public int stacks = 1;

    /// <summary>"chrome", "black" or "bar" (a push bar).</summary>
    public string bumper = "chrome";

    /// <summary>"round" headlamps, "square" ones, or a "bar" of roof lamps as well.</summary>
    public string lights = "round";

    /// <summary>A sleeper box on top of the cab.</summary>
    public bool sleeper;
}
