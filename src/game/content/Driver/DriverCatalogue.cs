using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Content.Driver;

/// <summary>
/// Everything the driver can wear. Names are the join key between scenes: the creator's buttons, the face
/// and hair objects and the materials all carry them, and the first item of each list is named like the
/// save's default ("American1", "Hair1", "Shirt 1", "Pant 1", "Boot 1").
/// </summary>
[ProcessWide]
public static class DriverCatalogue
{
    public static readonly FaceLook[] Faces =
    [
        new("American1", "#f1c7a5", "#6b4a2f", "#3b5b7a", FacialHair.None),
        new("American2", "#eab894", "#3a2a1e", "#4a3626", FacialHair.Moustache),
        new("American3", "#f5d0b5", "#b5651d", "#3f6b3a", FacialHair.Beard),
        new("African1", "#8d5a3b", "#1d1510", "#2a1a10", FacialHair.Beard),
        new("African2", "#6e432a", "#15100c", "#24160e", FacialHair.None),
        new("Asian1", "#e8c39e", "#161616", "#2b1d14", FacialHair.None),
        new("Asian2", "#dcb48c", "#222222", "#2b1d14", FacialHair.Goatee),
        new("Latino1", "#c68f65", "#2a1c12", "#3a2616", FacialHair.Moustache),
    ];

    public static readonly HairLook[] Hairs =
    [
        new("Hair1", HairStyle.Short, "#5a3a22", "#5a3a22"),
        new("Hair2", HairStyle.Quiff, "#1e1a18", "#1e1a18"),
        new("Hair3", HairStyle.Cap, "#c8362d", "#f2efe8"),
        new("Hair4", HairStyle.Long, "#d9b25f", "#d9b25f"),
        new("Hair5", HairStyle.Spiky, "#b5521b", "#b5521b"),
        new("Hair6", HairStyle.Hat, "#7a5230", "#2b2118"),
        new("Hair7", HairStyle.Beanie, "#2f6f8f", "#e8e4da"),
        new("Hair8", HairStyle.Buzz, "#3b2d24", "#3b2d24"),
    ];

    /// <summary>Flannel work shirts: a base colour crossed by darker checks.</summary>
    public static readonly ClothLook[] CasualShirts =
    [
        new("Shirt 1", "#b8322a", "#2a1414"),
        new("Shirt 2", "#2f5e9e", "#14213a"),
        new("Shirt 3", "#3c7a45", "#16301a"),
        new("Shirt 4", "#d9a13a", "#5a3c12"),
        new("Shirt 5", "#6b6f78", "#24262b"),
        new("Shirt 6", "#7b3f8c", "#2a1530"),
    ];

    /// <summary>Tees: plain, or striped across.</summary>
    public static readonly ClothLook[] TShirts =
    [
        new("Shirt 1", "#f2f2ee"),
        new("Shirt 2", "#2b2d33"),
        new("Shirt 3", "#e2563a"),
        new("Shirt 4", "#f2f2ee", "#2d5da8"),
        new("Shirt 5", "#f0c23b"),
        new("Shirt 6", "#3a9d8f", "#e8f1ee"),
    ];

    public static readonly ClothLook[] Pants =
    [
        new("Pant 1", "#3c5a8a"),
        new("Pant 2", "#c2ae84"),
        new("Pant 3", "#2a2b30"),
        new("Pant 4", "#5d6b3e"),
        new("Pant 5", "#7d8088"),
        new("Pant 6", "#6e3b2a"),
    ];

    public static readonly ClothLook[] Boots =
    [
        new("Boot 1", "#6b4326"),
        new("Boot 2", "#1f1f22"),
        new("Boot 3", "#c48a3f"),
        new("Boot 4", "#8c2f25"),
        new("Boot 5", "#5f6670"),
        new("Boot 6", "#e9e4d8"),
    ];
}
