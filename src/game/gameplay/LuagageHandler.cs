using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// A group of loose cargo pieces: counts the pieces still on board and fails the level when the share left
/// drops to <see cref="failThreshold"/> percent or below.
/// </summary>
public sealed class LuagageHandler : Behaviour
{
    public List<SceneObject> allProps = [];
    public int totalProps;
    public int remProps;
    public float dropPer;
    public float failThreshold = 50f;

    protected override void Start()
    {
        totalProps = remProps = allProps.Count;
        dropPer = 100f;
    }

    /// <summary>A piece was lost: counts again and fails the level once half or more are gone.</summary>
    public void CheckFail()
    {
        remProps = allProps.Count;
        dropPer = totalProps > 0 ? (float)remProps / totalProps * 100f : 0f;
        if (dropPer > failThreshold) return;
        if (UIManager.isLevelFailed) return;
        // A piece that comes down after the level was won changes nothing.
        if (UIManager.isLevelComplete) return;
        var changer = GameManager.instance?.camChanger;
        if (changer != null) changer.SleepBlackout = false;
        UIManager.isLevelFailed = true;
        var ui = UIManager.instance;
        ui?.LevelFailReason("LuggageFail");
        ui?.OpenPanel("Fail");
    }
}
