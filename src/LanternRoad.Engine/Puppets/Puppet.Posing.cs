/*
 * Poses the figure's bones and paints its parts. PlaceBones samples the current animation, mixes
 * in the pose a blend leaves, and chains each joint to its parent; Draw, PositionOf and BlendInto
 * call it before they read the results. The work is kept until a change of animation or time
 * clears isPosed.
 */
namespace LanternRoad.Engine.Puppets;

public partial class Puppet
{
    private const float BlendTime = 0.1f;

    private readonly Pose[] poses;
    private readonly (Matrix3x2 Matrix, float Opacity)[] placements;
    private float blendLeft;

    // Bones are placed only when somebody looks at them.
    private bool isPosed;

    // The pose that a blend leaves. Most puppets are effects, which play one animation and never need it.
    private Pose[] PosesLeft => field ??= new Pose[poses.Length];

    public Bone? FindBone(string name) => Figure.IndexOf(name) is >= 0 and var index ? new Bone(this, index) : null;

    protected internal override void Draw(Painter painter)
    {
        PlaceBones();
        // Tint's alpha goes to the merged whole, so the parts are drawn with alpha 1 rather than
        // faded twice.
        using var whole = painter.Merge(Extent(), Tint.A);
        painter.ArtScale *= Figure.Oversampling;
        foreach (var part in Figure.Parts)
        {
            var (matrix, opacity) = placements[part.Joint];
            if (opacity <= 0 || (part.Skin is not null && part.Skin != Skin))
                continue;

            using var scope = painter.Enter(matrix, opacity);
            painter.Draw(part.Art.Value, part.Art.Value.Bounds, Tint.WithAlpha(1), snap: false);
        }
    }

    internal Vector2 PositionOf(int joint)
    {
        PlaceBones();
        return Vector2.Transform(Figure.Joints[joint].Pivot, placements[joint].Matrix) * new Vector2(1, -1) / Art.UnitsPerWorldUnit;
    }

    private void BlendInto(Animation next)
    {
        bool hasMoved = Current is not null && (Time > 0 || blendLeft > 0);
        if (hasMoved && next != Current)
        {
            // Play calls this before Cue replaces Current and Time, so it captures the pose last
            // reached, even midway through another blend.
            PlaceBones();
            poses.CopyTo(PosesLeft, 0);
        }

        blendLeft = hasMoved && next != Current ? BlendTime : 0;
    }

    private void PlaceBones()
    {
        if (isPosed)
            return;

        isPosed = true;
        Array.Fill(poses, Pose.AsDrawn);
        Current?.Sample(Time, poses);
        var root = (Matrix: Matrix3x2.CreateScale(Figure.IsMirrored ? -1 : 1, 1), Opacity: 1f);
        for (int i = 0; i < poses.Length; i++)
        {
            // With 0.025 s left, t is 1 - 0.025 / 0.1 = 0.75.
            if (blendLeft > 0)
                poses[i] = Pose.Blend(PosesLeft[i], poses[i], 1 - blendLeft / BlendTime);

            var joint = Figure.Joints[i];
            // Reads a placement made earlier in this pass, so a parent must precede its children
            // in Joints.
            var parent = joint.Parent < 0 ? root : placements[joint.Parent];
            placements[i] = (poses[i].About(joint.Pivot) * parent.Matrix, poses[i].Opacity * parent.Opacity);
        }
    }

    private Rect Extent()
    {
        // Starts empty at the origin, so the result always includes that point.
        var extent = default(Rect);
        foreach (var part in Figure.Parts)
        {
            var bounds = part.Art.Value.Bounds.Transformed(placements[part.Joint].Matrix);
            extent = Rect.Between(Vector2.Min(extent.Min, bounds.Min), Vector2.Max(extent.Max, bounds.Max));
        }

        return extent;
    }
}
