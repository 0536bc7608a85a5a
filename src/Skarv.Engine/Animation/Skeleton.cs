namespace Skarv.Engine.Animation;

/// <summary>One posed and dressed copy of a <see cref="SkeletonData"/>.</summary>
public sealed class Skeleton
{
    private readonly OrderedDictionary<string, Bone> _bones = [];
    private readonly Sprite?[] _pictures;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        foreach (var bone in data.Bones)
            _bones.Add(bone.Name, new Bone(bone, bone.Parent is null ? null : _bones[bone.Parent]));
        _pictures = new Sprite?[data.Slots.Length];
        SetSlotsToSetupPose();
        SetBonesToSetupPose();
        UpdateMatrices();
    }

    public SkeletonData Data { get; }

    /// <summary>A new skin shows after <see cref="SetSlotsToSetupPose"/>.</summary>
    public Skin? Skin { get; set; }

    public Bone FindBone(string name) => _bones[name];

    /// <summary>Gives every slot its picture from the skin in use, or else from the default skin.</summary>
    public void SetSlotsToSetupPose()
    {
        for (var i = 0; i < _pictures.Length; i++)
            _pictures[i] = Skin?[Data.Slots[i].Name] ?? Data.Skins[0][Data.Slots[i].Name];
    }

    internal void SetBonesToSetupPose()
    {
        foreach (var (_, bone) in _bones)
            bone.SetToSetupPose();
    }

    internal void UpdateMatrices()
    {
        foreach (var (_, bone) in _bones)
            bone.UpdateMatrix();
    }

    /// <param name="style">Its matrix maps the skeleton to the screen, and its colour tints every slot.</param>
    internal void Draw(DrawList list, in Quad style)
    {
        for (var i = 0; i < _pictures.Length; i++)
        {
            if (_pictures[i] is not { } picture)
                continue;
            var slot = Data.Slots[i];
            var bone = _bones[slot.Bone];
            list.Add(style with
            {
                Sprite = picture,
                Matrix = Matrix3x2.CreateScale(picture.Size) * bone.Matrix * style.Matrix,
                Color = (slot.Color * style.Color).Faded(bone.Alpha),
                Additive = slot.Additive,
            });
        }
    }
}
