/*
 * Turns the colours in DriverCatalogue into the materials that paint one driver. The constructor
 * fills one array per kind of item, in catalogue order, and DriverModel takes entries from them by
 * index. Small fixed parts such as the belt and lips have one material each.
 */
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

/// <summary>The driver's materials, made fresh for each model and named after the items they show.</summary>
public sealed class DriverMaterials
{
    public DriverMaterials()
    {
        // ConvertAll keeps the order, and BuildFaces relies on it to pair Skins[f] with face f.
        Skins = Array.ConvertAll(DriverCatalogue.Faces, f => new Material(f.Name, Colours.Hex(f.Skin)));
        CasualShirts = Array.ConvertAll(DriverCatalogue.CasualShirts, l => Patterned(l, FabricArt.Plaid(l), 2f));
        // A tee with no line colour stays plain: "Shirt 1" has none, while "Shirt 4" has "#2d5da8"
        // and gets stripes.
        TShirts = Array.ConvertAll(DriverCatalogue.TShirts, l => l.Lines == null ? Plain(l) : Patterned(l, FabricArt.Stripes(l), 1f));
        Pants = Array.ConvertAll(DriverCatalogue.Pants, Plain);
        Boots = Array.ConvertAll(DriverCatalogue.Boots, Plain);
    }

    public Material[] Skins { get; }
    public Material[] CasualShirts { get; }
    public Material[] TShirts { get; }
    public Material[] Pants { get; }
    public Material[] Boots { get; }

    public Material Sole { get; } = new("Sole", Colours.Hex("#1b1b1d"));
    public Material Belt { get; } = new("Belt", Colours.Hex("#3a2618"));
    public Material Metal { get; } = new("Buckle", Colours.Hex("#d8b85a"));
    public Material Buttons { get; } = new("Buttons", Colours.Hex("#ece6d6"));
    public Material Trim { get; } = new("Trim", Colours.Hex("#2a2c31"));
    public Material EyeWhite { get; } = new("EyeWhite", Colours.Hex("#f7f4ee"));
    public Material Lips { get; } = new("Lips", Colours.Hex("#9c4a44"));

    private static Material Plain(ClothLook l) => new(l.Name, Colours.Hex(l.Colour));

    /// <summary>
    /// The material's own colour is white because the look's colours reach it through the texture.
    /// </summary>
    private static Material Patterned(ClothLook l, Texture t, float repeat) => new(l.Name, System.Numerics.Vector4.One)
    {
        Texture = t,
        TextureScale = new System.Numerics.Vector2(repeat),
    };
}
