namespace Zubbits.Engine;

// Space is right-handed with y up, and everything faces its own +z.
public partial class Node
{
    Vector3 localPosition;
    Matrix4x4 worldMatrix;
    bool poseStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees; see <see cref="Rotations.FromEuler(Vector3)"/>.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                poseStale = false;
            }

            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Exact unless an unevenly scaled ancestor has a rotated child.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has only its origin, so that is the answer then.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about this node's own axes, by Euler degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(degrees));

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position);

    /// <summary>For a node whose <see cref="LocalPosition"/> has changed by other means than its setter.</summary>
    protected void InvalidatePose()
    {
        // Reading a pose refreshes all its ancestors, so below a stale node everything is stale already.
        if (poseStale)
            return;

        poseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var inherited = Parent?.WorldScale ?? Vector3.One;
        Position = position;
        Rotation = rotation;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }
}
