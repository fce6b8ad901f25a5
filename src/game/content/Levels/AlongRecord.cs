namespace Quillmoor.Game.Content.Levels;

/// <summary>A point on the level's route: a share of its length from the spawn point, 0..1.</summary>
public class AlongRecord
{
    public float at;
}
