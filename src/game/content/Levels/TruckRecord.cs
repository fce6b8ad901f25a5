namespace Quillmoor.Game.Content.Levels;

/// <summary>One truck: what the garage shows and sells, how it drives, its collider and how it is built.</summary>
public sealed class TruckRecord
{
    /// <summary>Display name; also the save key of its lock.</summary>
    public string name = "";
    public int price;
    public bool unlock;
    public TruckDriveRecord drive = new();

    /// <summary>Collider box: size and centre (x, y, z), metres.</summary>
    public float[] colliderSize = [2.5f, 3.4f, 6.4f];
    public float[] colliderOffset = [0f, 1.7f, 0f];

    public TruckLookRecord look = new();
}
