using Quillmoor.Game.Content;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The ground height the trucks and trailers drive on, asked several times a frame: most points are on land,
/// so the water is checked here first over a plain array and only points over water go to the landscape (for its bridges).
/// </summary>
internal sealed class GameplayGround(LandscapeWorld world)
{
    private readonly WaterBody[] water = [.. world.Data.Water];

    public float Height(float x, float z)
    {
        foreach (var w in water)
        {
            if (w.Contains(x, z)) return world.GroundHeight(x, z);
        }
        return 0f;
    }
}
