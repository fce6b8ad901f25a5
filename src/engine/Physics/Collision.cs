namespace Quillmoor.Platform.Physics;

/// <summary>What a body touched: the other collider and its body.</summary>
public sealed class Collision(Collider collider, Collider own)
{
    public Collider Collider { get; } = collider;

    /// <summary>The collider of the body receiving the call.</summary>
    public Collider Own { get; } = own;

    public Rigidbody? Body => Collider.AttachedBody;

    public string Tag => Collider.Tag;
}
