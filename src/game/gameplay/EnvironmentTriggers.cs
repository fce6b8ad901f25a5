/*
 * Switches scenery as a collider tagged "Vehicle" enters or leaves: entry only activates the first
 * list and exit only deactivates the second, so an object must be in both lists to be shown just
 * while the truck is inside.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Gameplay;

/// <summary>A scenery volume: the truck entering switches some objects on, leaving switches others off.</summary>
public sealed class EnvironmentTriggers : Behaviour, ITriggerEnterHandler, ITriggerExitHandler
{
    public SceneObject[] enable = [];
    public SceneObject[] disable = [];

    public void OnTriggerEnter(Collider other)
    {
        // Other colliders, such as loose cargo without the tag, leave the scenery as it is.
        if (other.Tag != "Vehicle") return;
        foreach (var o in enable)
        {
            o.SetActive(true);
            Log.Info("Entered");
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag != "Vehicle") return;
        foreach (var o in disable)
        {
            o.SetActive(false);
            Log.Info("Exit");
        }
    }
}
