namespace Tessel.Chibi;

partial class ChibiChara
{
    public const int MaterialCount = 3;

    public CacheMeshInfo? MeshInfo { get; private set; }

    /// <summary>Copies of the three materials, which the caller owns.</summary>
    public CharaMaterials GetMaterials() => new(Node);

    public void CacheMesh() => MeshInfo ??= new CacheMeshInfo(Node);

    /// <summary>Dresses the figure as another one; all are built on the same meshes.</summary>
    public void ReplaceMaterial(CharaMaterials materials)
    {
        CacheMesh();
        MeshInfo!.Replace(materials);
    }

    /// <summary>A chibi's whole look: 0 is its head, 1 its body and 2 its features.</summary>
    public sealed class CharaMaterials
    {
        public CharaMaterials(Node sceneObject)
        {
            var meshes = new CacheMeshInfo(sceneObject);
            Material0 = CopyFrom(meshes._MeshRenderer0);
            Material1 = CopyFrom(meshes._skinnedMeshRenderer);
            Material2 = CopyFrom(meshes._MeshRenderer2);
        }

        public Material? Material0 { get; }

        public Material? Material1 { get; }

        public Material? Material2 { get; }

        public void Destroy()
        {
            Material0?.Destroy();
            Material1?.Destroy();
            Material2?.Destroy();
        }

        private static Material? CopyFrom(IEnumerable<Renderer> renderers) =>
            renderers.FirstOrDefault()?.SharedMaterial is { } material ? new Material(material) : null;
    }

    /// <summary>The active renderers of a chibi, sorted by which of the three materials they take.</summary>
    public sealed class CacheMeshInfo(Node sceneObject)
    {
        public readonly List<SkinnedMeshRenderer> _skinnedMeshRenderer =
            sceneObject.GetAllInChildren<SkinnedMeshRenderer>();

        public readonly List<MeshRenderer> _MeshRenderer0 = PlainMeshes(sceneObject, '0');
        public readonly List<MeshRenderer> _MeshRenderer2 = PlainMeshes(sceneObject, '2');

        public void Replace(CharaMaterials materials)
        {
            _skinnedMeshRenderer.ForEach(renderer => renderer.SharedMaterial = materials.Material1);
            _MeshRenderer0.ForEach(renderer => renderer.SharedMaterial = materials.Material0);
            _MeshRenderer2.ForEach(renderer => renderer.SharedMaterial = materials.Material2);
        }

        private static List<MeshRenderer> PlainMeshes(Node root, char ending) =>
            root.GetAllInChildren<MeshRenderer>()
                .FindAll(renderer => renderer.SharedMaterial?.Name.EndsWith(ending) == true);
    }
}
