namespace Tumbleyard.Engine.Animation;

/// <summary>A figure of nested bones, each an object with a picture, moved by named animations.</summary>
public sealed class Skeleton : Animator, ITinted
{
    private readonly List<(SceneObject Bone, Vector2 Position, float Rotation)> _setupPose = [];
    private List<SpriteRenderer>? _pictures;

    /// <summary>The bone on which all the others hang.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>Points on its feet. Inverse kinematics shifts the figure until the lowest is level with its object.</summary>
    public IReadOnlyList<SceneObject> Soles { get; set; } = [];

    public bool UsesInverseKinematics { get; set; } = true;

    /// <summary>Tints every picture of the figure.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var picture in _pictures ??= Root.GetAllInChildren<SpriteRenderer>())
            {
                picture.Color = value;
            }
        }
    } = Color.White;

    public SceneObject Bone(string name) => Named(name);

    /// <summary>In the world.</summary>
    public Vector2 BonePosition(string name) => Bone(name).Position;

    /// <summary>Puts every bone back as it was built.</summary>
    public void ResetPose()
    {
        foreach (var (bone, position, rotation) in _setupPose)
        {
            bone.LocalPosition = position;
            bone.LocalRotation = rotation;
        }
    }

    protected internal override void OnCreate()
    {
        NoteSetupPose(Root);
        base.OnCreate();
    }

    protected internal override void OnAnimate()
    {
        base.OnAnimate();
        if (IsAnimated && UsesInverseKinematics && Soles.Count > 0)
        {
            var lowest = float.MaxValue;
            for (var i = 0; i < Soles.Count; i++)
            {
                lowest = MathF.Min(lowest, Soles[i].Position.Y);
            }

            Root.Position += new Vector2(0, Owner.Position.Y - lowest);
        }
    }

    private void NoteSetupPose(SceneObject bone)
    {
        _setupPose.Add((bone, bone.LocalPosition, bone.LocalRotation));
        foreach (var child in bone.Children)
        {
            NoteSetupPose(child);
        }
    }
}
