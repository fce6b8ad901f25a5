using System.Globalization;
using Quillmoor.Game.State;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>The level number as the progression events name it (index + 1).</summary>
    private string LevelText => currLvl.ToString(CultureInfo.InvariantCulture);

    /// <summary>The driven truck's number for the progression events: its vehicle index + 1, as levels count from 1.</summary>
    private static string TruckText => (GameConstants.slctdTruck + 1).ToString(CultureInfo.InvariantCulture);
}
