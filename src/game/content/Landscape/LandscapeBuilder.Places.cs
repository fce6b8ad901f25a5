/*
 * Gives each named place an object at its centre with a thin pad and its props, all placed in the
 * place's own space.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>
    /// Above the meadows at 0.02 and below verge and asphalt, so a road running onto a pad stays on
    /// top.
    /// </summary>
    private const float PadTop = 0.04f;

    /// <summary>Each place under its own parent at its centre: a paved pad and its props.</summary>
    private static void Places(Landscape land, LandscapeWorld world, LandscapePalette palette)
    {
        var places = new SceneObject("Places", world.Root);
        var props = new PropBuilder(palette);
        for (int i = 0; i < land.PlaceNames.Count; i++)
        {
            var place = land.Places[land.PlaceNames[i]];
            var o = new SceneObject(place.Name, places) { LocalPosition = place.Centre };
            // Stored by index in PlaceNames; Windmills looks the farm up by that index.
            world.AllPlaces[i] = o;
            Part(o, "Pad", PrimitiveShape.Box, palette.Of(place.Surface), new Vector3(0f, PadTop * 0.5f, 0f), new Vector3(place.SizeX, PadTop, place.SizeZ));
            foreach (var p in place.Props) props.Build(o, p);
        }
    }
}
