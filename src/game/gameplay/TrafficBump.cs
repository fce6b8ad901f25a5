using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// On a truck or trailer: whether a traffic car is touching it. A light car bumping into a loaded rig does not
/// throw its cargo about, however the contact stops the rig; the cargo's deck takes no jolt while one touches.
/// </summary>
public sealed class TrafficBump : Behaviour, ICollisionEnterHandler, ICollisionExitHandler
{
    private int touching;

    public bool IsTouched => touching > 0;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag == "Traffic") touching++;
    }

    public void OnCollisionExit(Collision collision)
    {
        if (collision.Tag == "Traffic" && touching > 0) touching--;
    }

    protected override void OnDisable() => touching = 0;
}
