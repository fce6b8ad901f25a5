using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class GarageScene
{
    private const float ChipWidth = 150f;
    private const float ChipSpacing = 162f;
    private const float StripWidth = 474f;

    /// <summary>
    /// A strip of the trucks' names under the title: a drag slides it and it settles on the nearest name; a
    /// click on a name shows that truck and glides the strip to it (so do the arrows).
    /// </summary>
    private static void BuildStrip(SceneObject parent, Garage g)
    {
        int n = g.Trucks.Length;
        // Half the free width either side, so that each name can be brought to the middle.
        float pad = (StripWidth - ChipWidth) * 0.5f;
        var view = Ui.Panel(parent, "TruckStrip", UiColor.Black.WithAlpha(0.35f), 22f).At(UiAlign.Top, new Vector2(StripWidth, 52f), new Vector2(0f, 178f));
        view.Owner.AddComponent<UiClip>();
        var content = Ui.Element(view.Owner, "Chips").At(UiAlign.Left, new Vector2(2f * pad + (n - 1) * ChipSpacing + ChipWidth, 44f), Vector2.Zero);
        g.truckChips = new UiButton[n];
        for (int i = 0; i < n; i++)
        {
            int index = i;
            var detail = g.Trucks[i].GetComponent<VehicleLockingDetail>();
            var chip = MenuKit.Button(content.Owner, "Chip" + i, (detail?.vehName ?? "").ToUpperInvariant(), MenuKit.Night.WithAlpha(0.9f),
                () => g.ShowTruck(index), new Vector2(ChipWidth, 40f));
            chip.Rect.At(UiAlign.Left, new Vector2(ChipWidth, 40f), new Vector2(pad + i * ChipSpacing, 0f));
            chip.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 18f;
            g.truckChips[i] = chip;
        }

        var bar = new SceneObject("StripBar", view.Owner);
        bar.AddComponent<UiRect>().At(UiAlign.Bottom, new Vector2(StripWidth - 60f, 5f), new Vector2(0f, -2f));
        bar.AddComponent<UiImage>().Color = UiColor.White.WithAlpha(0.12f);
        var handle = Ui.Panel(bar, "Handle", MenuKit.Gold, 2f);
        var scrollbar = bar.AddComponent<UiScrollbar>();
        scrollbar.Direction = UiDirection.LeftToRight;
        scrollbar.HandleRect = handle.Rect;
        scrollbar.TargetGraphic = handle;

        var scroll = view.Owner.AddComponent<UiScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.HorizontalBar = scrollbar;
        g.truckStrip = content.Owner.AddComponent<swipe>();
        g.truckStrip.scrollbar = bar;
    }
}
