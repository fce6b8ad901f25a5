using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Menus;

/// <summary>
/// Shows the rating card only for the trucks that have a rating set (the first <see cref="RatedTrucks"/>
/// positions): for the others the bars would stand empty, which reads as a fault rather than as "not rated".
/// </summary>
public sealed class RatingCard : Behaviour
{
    /// <summary>How many garage positions, from the first, have a rating set.</summary>
    public const int RatedTrucks = 4;

    [MustBeSet] public SceneObject? card;

    protected override void LateUpdate()
    {
        if (card == null) return;
        bool rated = Garage.truckIndex < RatedTrucks;
        if (card.ActiveSelf != rated) card.SetActive(rated);
    }
}
