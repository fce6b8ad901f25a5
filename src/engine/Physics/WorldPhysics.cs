using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Physics;

/// <summary>A world's physics, asked for as a property of the world.</summary>
public static class WorldPhysics
{
    extension(World world)
    {
        /// <summary>The physics this world steps (see <see cref="PhysicsWorld.Of"/>).</summary>
        public PhysicsWorld Physics => PhysicsWorld.Of(world);
    }
}
