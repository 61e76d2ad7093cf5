using Rendering;
using Tessel.Chibi;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>Puts a chibi model together. Models differ only in their character id and their texture.</summary>
public static class ChibiRig
{
    /// <summary>The arms lie over all the rest of the figure.</summary>
    public const int ArmOrder = 30;
    public const int EffectOrder = 40;

    /// <param name="page">The texture that holds the model's head, body and features.</param>
    public static Node Build(int charaId, ChibiMeshes meshes, Texture page, MotionController controller)
    {
        var head = Dress("chibi_0", page);
        var body = Dress("chibi_1", page);
        var features = Dress("chibi_2", page);

        var root = Ui.Point(Skeleton.NameOf(ChibiCharaChild.Type.Root));
        var bones = new Node[Skeleton.Bones.Length];
        foreach (var bone in Skeleton.Bones)
        {
            var node = bones[bone.Index] = Ui.Point(bone.Name);
            node.SetParent(bone.Parent is null ? root : bones[bone.Parent.Index]);
            node.LocalPosition = bone.LocalPosition;
        }

        root.Children(
            Skinned("Cape", meshes.Cape, 0), Skinned("Body", meshes.Body, 2), Skinned("Arms", meshes.Arms, ArmOrder));
        bones[Skeleton.Hair.Index].Children(Plain("BackHair", meshes.BackHair, head, 1));
        bones[Skeleton.Head.Index].Children(
            Plain("Face", meshes.Face, head, 3),
            Feature<Marks>(meshes.Marks, 5),
            Feature<Eyes>(meshes.Eyes, 4),
            Feature<Mouth>(meshes.Mouths, 6),
            Plain("FrontHair", meshes.FrontHair, head, 7),
            Feature<Brows>(meshes.Brows, 8));

        return Ui.Point("Chibi").With<SortingGroup>().With<ChibiChara>(chibi => chibi.charaId = charaId).Children(
            Ui.Point(Skeleton.NameOf(ChibiCharaChild.Type.Model)).Animated(controller)
                .With<FlexibleAnimatorController>()
                .Children(root));

        Node Skinned(string name, Mesh mesh, int order) => Ui.Point(name)
            .With(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, SharedMaterial = body, SortingOrder = order });

        Node Feature<T>(Mesh[] pages, int order) =>
            Plain(typeof(T).Name, pages[0], features, order).With(new MeshFlipbook { Pages = pages });
    }

    public static Node Plain(string name, Mesh mesh, Material material, int order) =>
        Ui.Point(name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, SortingOrder = order });

    // The game tells the three materials apart by the last letter of their names; as they differ in nothing else, the
    // parts that take turns among them still join one draw call. The meshes are finely divided, so the fog they stand
    // in is worked out at their vertices.
    private static Material Dress(string name, Texture texture)
    {
        var material = new Material(ModelShader.Path) { Name = name, MainTexture = texture };
        material.Values.SetKeyword(ModelShader.FogPerVertex, true);
        return material;
    }
}
