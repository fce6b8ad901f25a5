using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// One level's job: which kind of truck work it is, which cargo goes on the trailer or the truck, where the
/// route goes and how long the level is. Sets the cargo up before the level's first frame.
/// </summary>
public sealed class LevelManager : Behaviour
{
    public bool combinedTruck;
    public bool trailerTruck;
    public SceneObject? LevelTrailer;
    public bool isTimber1 = true;
    public SceneObject? timber1;
    public bool isTimber2 = true;
    public SceneObject? timber2;
    public bool isOilTanker;
    public bool isCabinOnly;
    public bool noProps;
    public bool isStaticProps;
    public int propIndex;
    public SceneObject? lvlProps;
    public static string? lvlPropsName;
    [MustBeSet] public SceneObject[] lvlEndPoints = [];
    public static int lvlDistance;
    public SceneObject? currTruck;

    protected override void Start() => EnableLevel();

    public void EnableLevel()
    {
        var gm = GameManager.instance;
        currTruck = gm?.activeVehicle;
        if (combinedTruck)
        {
            if (isStaticProps) ShowTruckLoad();
            else if (!noProps && currTruck != null) LevelProps(currTruck);
        }
        if (trailerTruck && !noProps && LevelTrailer != null)
        {
            LevelProps(LevelTrailer);
            if (isTimber1) timber1?.SetActive(true);
            else if (isTimber2) timber2?.SetActive(true);
        }
        if (gm != null && lvlEndPoints.Length > 0 && GameManager.slctdLvl < gm.spawnPoints.Length)
        {
            lvlDistance = Distance(gm.spawnPoints[GameManager.slctdLvl].Position, lvlEndPoints[^1].Position);
        }
    }

    /// <summary>Metres from the spawn point to the level's end, to the nearest whole number (halves to even).</summary>
    public static int Distance(Vector3 from, Vector3 to) => (int)Math.Round(Vector3.Distance(from, to), MidpointRounding.ToEven);

    /// <summary>Puts the level's cargo in place: the truck's own load, the tanker body, or a fresh cargo copy at <paramref name="pos"/>.</summary>
    public void LevelProps(SceneObject pos)
    {
        if (combinedTruck)
        {
            ShowTruckLoad();
            return;
        }
        if (!trailerTruck) return;
        var variants = LevelTrailer?.GetComponent<GamePropsHandler>();
        if (variants == null || propIndex < 0 || propIndex >= variants.lvlProps.Length) return;
        var variant = variants.lvlProps[propIndex];
        if (isOilTanker)
        {
            variant.SetActive(true);
            return;
        }
        var copy = Objects.Instantiate(variant, pos.Position, pos.Rotation);
        copy.Name = variant.Name;
        copy.SetActive(true);
        lvlProps = copy;
        lvlPropsName = copy.Name;
    }

    private void ShowTruckLoad()
    {
        var variants = currTruck?.GetComponent<GamePropsHandler>();
        if (variants != null && propIndex >= 0 && propIndex < variants.lvlProps.Length) variants.lvlProps[propIndex].SetActive(true);
    }
}
