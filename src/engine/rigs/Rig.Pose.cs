namespace Vorlakin.Engine;

public sealed partial class Rig
{
    private const float MixSeconds = 0.1f;
    private const float FlashSeconds = 0.14f;

    private SkinData skin = null!;
    private string skinName = RigData.DefaultSkin;
    private Color[] slotColors = [];

    /// <summary>For each bone, what takes the figure as drawn to the figure as posed.</summary>
    private Matrix3x2[] poses = [];

    /// <summary>For each bone, where code has put its joint, in pixels.</summary>
    private Vector2?[] placedJoints = [];

    // A new animation eases out of the pose that the last one was left in.
    private (AnimationData? Animation, float Time) mixFrom;
    private float mixLeft;
    private float flash;
    private AnimationData? ambient;
    private float ambientTime;

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    /// <summary>The skin. A name that the figure lacks gives its default one.</summary>
    public string Skin
    {
        get => skinName;
        set
        {
            skinName = Data.Skins.ContainsKey(value) ? value : RigData.DefaultSkin;
            skin = Data.Skins[skinName];
        }
    }

    /// <summary>Lights the figure up for a moment, as at a hit.</summary>
    public void Flash(float strength = 1) => flash = MathF.Max(flash, strength);

    public void SetSlotColor(string slot, Color color) => slotColors[IndexOf(Data.Slots, slot, static data => data.Name)] = color;

    public Color GetSlotColor(string slot) => slotColors[IndexOf(Data.Slots, slot, static data => data.Name)];

    public void ResetSlots() => Array.Fill(slotColors, Color.White);

    /// <summary>Holds a bone's joint at a point of the node's space, whatever the animation says; none lets it go.</summary>
    public void PlaceBone(string bone, Vector2? point) => placedJoints[BoneIndex(bone)] = point / ArtScale;

    /// <summary>Where a bone's joint is now in the node's space, and how far the bone has turned.</summary>
    public (Vector2 Position, float Angle) BonePose(string bone)
    {
        var index = BoneIndex(bone);
        Pose();
        var angle = Maths.AngleOf(poses[index].X);
        return (Vector2.Transform(Data.Bones[index].Joint, poses[index]) * ArtScale, FlipX ? -angle : angle);
    }

    private Vector2 ArtScale => new Vector2(FlipX ? -1 : 1, 1) * Canvas.PixelSizeAt(Node);

    protected internal override void Draw(Painter painter)
    {
        Pose();
        var toView = painter.ArtToView(Node);
        if (FlipX)
            toView.X = -toView.X;

        for (var i = 0; i < Data.Slots.Length; i++)
        {
            var slot = Data.Slots[i];
            var color = Color * slotColors[i];
            color = color.WithAlpha(color.A * (playing?.Alphas[i]?.At(time).X ?? (skin.Shown[i] ? 1 : 0)));
            if (color.A <= 0)
                continue;

            var partToView = poses[slot.Bone] * toView;
            painter.Draw(skin.Parts[i], partToView, color, slot.Blend);
            if (flash > 0)
                painter.Draw(skin.Parts[i], partToView, Color.White.WithAlpha(flash * color.A), Blend.Additive);
        }
    }

    private (Vector2 Move, float Turn, Vector2 Scale) Sample(AnimationData? animation, int bone, float time)
    {
        var tracks = animation?.Bones[bone];
        if (tracks == null && ambient != null)
            (tracks, time) = (ambient.Bones[bone], ambientTime % ambient.Length);
        return (tracks?.Move?.At(time) ?? Vector2.Zero, tracks?.Turn?.At(time).X ?? 0, tracks?.Scale?.At(time) ?? Vector2.One);
    }

    private int BoneIndex(string bone) => IndexOf(Data.Bones, bone, static data => data.Name);

    private int IndexOf<T>(T[] items, string name, Func<T, string> nameOf)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (nameOf(items[i]) == name)
                return i;
        }

        throw new ArgumentException($"The rig {Data} has no bone or slot \"{name}\".");
    }

    private void BeginMix() => (mixFrom, mixLeft) = ((playing, time), playing == null || !IsLive ? 0 : MixSeconds);

    private void ResetPose()
    {
        if (poses.Length < Data.Bones.Length)
            (poses, placedJoints) = (new Matrix3x2[Data.Bones.Length], new Vector2?[Data.Bones.Length]);
        if (slotColors.Length < Data.Slots.Length)
            slotColors = new Color[Data.Slots.Length];
        Array.Clear(placedJoints);
        ResetSlots();
        (Skin, mixLeft, ambient) = (skinName, 0, Data.Animations.GetValueOrDefault(RigData.Ambient));
    }

    private void Pose()
    {
        for (var i = 0; i < Data.Bones.Length; i++)
        {
            var bone = Data.Bones[i];
            var (move, turn, scale) = Sample(playing, i, time);
            if (mixLeft > 0)
            {
                var (old, share) = (Sample(mixFrom.Animation, i, mixFrom.Time), mixLeft / MixSeconds);
                move = Vector2.Lerp(move, old.Move, share);
                turn += Maths.DeltaAngle(turn, old.Turn) * share;
                scale = Vector2.Lerp(scale, old.Scale, share);
            }

            var axis = turn == 0 ? Vector2.UnitX : Maths.Direction(turn);
            var pose = Matrix3x2.Create(axis * scale.X, axis.Perpendicular * scale.Y, Vector2.Zero);
            pose.Translation = bone.Joint + move - Vector2.TransformNormal(bone.Joint, pose);
            if (bone.Parent >= 0)
                pose *= poses[bone.Parent];
            if (placedJoints[i] is { } placed)
                pose.Translation += placed - Vector2.Transform(bone.Joint, pose);
            poses[i] = bone.AimsAt is { } target ? Aimed(pose, bone.Joint, target) : pose;
        }
    }

    /// <summary>Turns a pose about its joint, so that what pointed at the target's joint in the drawing points at it now.</summary>
    private Matrix3x2 Aimed(Matrix3x2 pose, Vector2 joint, int target)
    {
        var (pivot, drawn) = (Vector2.Transform(joint, pose), Data.Bones[target].Joint);
        var turn = Maths.AngleOf(Vector2.Transform(drawn, poses[target]) - pivot) - Maths.AngleOf(Vector2.Transform(drawn, pose) - pivot);
        return pose * Matrix3x2.CreateRotation(float.DegreesToRadians(turn), pivot);
    }
}
