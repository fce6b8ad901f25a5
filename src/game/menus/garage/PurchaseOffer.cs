using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>Writes the shown truck's name and price onto the purchase panel each time it opens.</summary>
public sealed class PurchaseOffer : Behaviour
{
    [MustBeSet] public Garage? garage;
    [MustBeSet] public UiText? title;
    [MustBeSet] public UiText? price;

    protected override void OnEnable()
    {
        if (garage == null) return;
        if (title != null) title.Text = garage.vehName;
        if (price != null) price.Text = garage.vehPrice.ToString(CultureInfo.InvariantCulture);
    }
}
