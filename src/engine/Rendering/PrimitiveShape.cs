namespace Quillmoor.Platform.Rendering;

/// <summary>
/// The built-in solids, each one unit across and centred on its object: a 1×1×1 box, a cylinder and a cone
/// of radius 0.5 and height 1 (the cone's tip up), a sphere of diameter 1, a 1×1 plane facing up, and a
/// capsule of radius 0.5 and height 2. Scale the object to size them.
/// </summary>
public enum PrimitiveShape
{
    Box,
    Cylinder,
    Sphere,
    Plane,
    Cone,
    Capsule,
}
