using System.Numerics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>A semi-trailer as data; lengths in metres, local to the trailer's root.</summary>
public sealed record TrailerSetup
{
    public float Mass { get; init; } = 7000f;

    public Vector3 ColliderSize { get; init; } = new(2.5f, 3.6f, 12.5f);

    public Vector3 ColliderCenter { get; init; } = new(0f, 2.1f, 0f);

    /// <summary>The coupling pin, near the front of the trailer.</summary>
    public Vector3 Kingpin { get; init; } = new(0f, 1.2f, 5.3f);

    /// <summary>Centre of the rear axle group; the trailer turns about it without sliding sideways.</summary>
    public Vector3 Axle { get; init; } = new(0f, 0f, -4.2f);

    /// <summary>Articulation at which trailer and cabin touch, degrees.</summary>
    public float MaxArticulation { get; init; } = 80f;
}
