using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Content.Driver;

/// <summary>What grows on a face below the nose.</summary>
public enum FacialHair
{
    None,
    Moustache,
    Goatee,
    Beard,
}

/// <summary>The shape of a hair style.</summary>
public enum HairStyle
{
    Short,
    Quiff,
    Cap,
    Long,
    Spiky,
    Hat,
    Beanie,
    Buzz,
}

/// <summary>A face: skin tone, the colour of brows and facial hair, the eyes and what grows on the chin.</summary>
[Immutable]
public sealed record FaceLook(string Name, string Skin, string HairColour, string Eyes, FacialHair Growth);

/// <summary>A hair style: its shape, its colour and a second colour (a cap's front, a hat's band).</summary>
[Immutable]
public sealed record HairLook(string Name, HairStyle Style, string Colour, string Accent);

/// <summary>A fabric: its base colour, and for a pattern the colour of its lines (null for plain cloth).</summary>
[Immutable]
public sealed record ClothLook(string Name, string Colour, string? Lines = null);
