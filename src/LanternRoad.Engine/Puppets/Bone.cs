namespace LanternRoad.Engine.Puppets;

/// <summary>A bone of one puppet, wherever its animation has put it.</summary>
public sealed class Bone
{
    private readonly Puppet puppet;
    private readonly int joint;

    internal Bone(Puppet puppet, int joint) => (this.puppet, this.joint) = (puppet, joint);

    /// <summary>Its pivot in the puppet's own coordinates, in world units.</summary>
    public Vector2 Position => puppet.PositionOf(joint);

    public Vector2 WorldPosition => puppet.ToWorld(Position);
}

/// <summary>Keeps its node on a bone, without turning it.</summary>
public sealed class BoneFollower(Bone bone) : Component
{
    protected override void OnShown() => OnLateFrame();

    protected override void OnLateFrame() => Node.WorldPosition = new Vector3(bone.WorldPosition, Node.WorldPosition.Z);
}
