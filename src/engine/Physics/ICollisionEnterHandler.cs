namespace Quillmoor.Platform.Physics;

/// <summary>
/// Called on a behaviour when its collider, or one of its body's, first touches another solid collider. The
/// record is kept for the pair and handed out again at its next touch.
/// </summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
