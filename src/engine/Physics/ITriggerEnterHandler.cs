namespace Quillmoor.Platform.Physics;

/// <summary>
/// Called when a trigger volume and another collider start to overlap, on the behaviours of both sides: for
/// each collider, those on its own object and on its body's object when that is another one.
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}
