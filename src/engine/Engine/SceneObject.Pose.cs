using System.Numerics;

namespace Quillmoor.Platform.Engine;

public sealed partial class SceneObject
{
    private SceneObject? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool worldDirty = true;

    // Whether some object below this one may have an up-to-date world matrix; while none has, marking this one
    // need not visit them (they are all marked already).
    private bool cleanBelow;

    // The inverse of the world matrix at a pose stamp, for placing children in world space.
    private Matrix4x4 inverseWorld;
    private int inverseStamp = -1;

    /// <summary>Set once a UI rect is attached here: this object's scale then takes part in layout.</summary>
    internal bool HasLayout;

    /// <summary>
    /// Changes each time the world matrix stops being up to date: what was worked out from the matrix at one
    /// stamp still holds while the stamp is the same.
    /// </summary>
    internal int PoseStamp;

    public SceneObject? Parent => parent;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkWorldDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkWorldDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (HasLayout && localScale != value) LayoutVersion.Bump();
            localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees (pitch about X, yaw about Y, roll about Z).</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathX.ToEuler(localRotation);
        set => LocalRotation = MathX.FromEuler(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = parent == null ? local : local * parent.WorldMatrix;
                worldDirty = false;
                for (var a = parent; a != null && !a.cleanBelow; a = a.parent) a.cleanBelow = true;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (parent == null)
            {
                LocalPosition = value;
                return;
            }
            LocalPosition = Vector3.Transform(value, parent.InverseWorld());
        }
    }

    public Quaternion Rotation
    {
        get => parent == null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Turns the object by Euler angles in degrees, about its own axes or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = MathX.FromEuler(eulerDegrees);
        Rotation = worldSpace ? Quaternion.Normalize(q * Rotation) : Quaternion.Normalize(Rotation * q);
    }

    /// <summary>Turns the object about an axis (own or world) by an angle in degrees.</summary>
    public void Rotate(Vector3 axis, float degrees, bool worldSpace = false)
    {
        if (axis == Vector3.Zero) return;
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathX.Deg2Rad);
        Rotation = worldSpace ? Quaternion.Normalize(q * Rotation) : Quaternion.Normalize(Rotation * q);
    }

    /// <summary>The inverse of <see cref="WorldMatrix"/>, kept while the pose stays the same.</summary>
    private Matrix4x4 InverseWorld()
    {
        var m = WorldMatrix;
        // Read up to date first: the stamp changes whenever an up-to-date matrix goes out of date.
        if (inverseStamp != PoseStamp)
        {
            Matrix4x4.Invert(m, out inverseWorld);
            inverseStamp = PoseStamp;
        }
        return inverseWorld;
    }

    /// <summary>World-space point of a point given in this object's local space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves this object under <paramref name="newParent"/> (or to the scene root), keeping its world pose when asked.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || destroyed) return;
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this) throw new InvalidOperationException("an object cannot be parented under itself");
        }
        var pos = Position;
        var rot = Rotation;
        if (parent != null) parent.children.Remove(this);
        else Scene.RemoveRoot(this);
        parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            if (newParent.Scene != Scene) MoveToScene(newParent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }
        if (keepWorldPose)
        {
            Position = pos;
            Rotation = rot;
        }
        MarkWorldDirty();
        LayoutVersion.Bump();
        HierarchyChanged();
        RefreshActivation();
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var ch in children) ch.MoveToScene(scene);
    }

    // A dirty object's descendants are all dirty too: one is made clean only through its parent's matrix, so
    // marking can stop at the first object already marked, and below an object none of whose descendants has
    // been made clean since it was last marked.
    private void MarkWorldDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        PoseStamp++;
        if (!cleanBelow) return;
        cleanBelow = false;
        foreach (var ch in children) ch.MarkWorldDirty();
    }
}
