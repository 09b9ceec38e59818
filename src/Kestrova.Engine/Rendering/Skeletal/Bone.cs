namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>A bone of a live skeleton: its pose now, in its parent's space, and its placement in the skeleton's.</summary>
public sealed class Bone(BoneData data, Bone? parent)
{
    public BoneData Data { get; } = data;
    public Bone? Parent { get; } = parent;
    public float X { get; set; } = data.X;
    public float Y { get; set; } = data.Y;
    public float Rotation { get; set; } = data.Rotation;
    public float ScaleX { get; set; } = data.ScaleX;
    public float ScaleY { get; set; } = data.ScaleY;

    /// <summary>From the bone's space to the skeleton's, as of the last <see cref="Skeleton.UpdateWorldTransform"/>.</summary>
    public Affine World { get; internal set; } = Affine.Identity;

    public Affine Local => Affine.Of(new(X, Y), Rotation, new(ScaleX, ScaleY));

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }
}
