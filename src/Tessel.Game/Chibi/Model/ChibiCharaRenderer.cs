namespace Tessel.Chibi;

/// <summary>
/// Tints a chibi and switches its height fog, without touching its shared materials or what it holds.
/// </summary>
public sealed class ChibiCharaRenderer : Component
{
    public const string EnableFogName = "_FogRate";
    public const string ColorName = "_Color";

    private readonly ShaderValues m_PropertyBlock = new();
    private List<Renderer> m_Renderers = [];

    public void SetEnableHeightFog(bool isEnable)
    {
        m_PropertyBlock.Set(EnableFogName, isEnable ? 1 : 0);
        Apply();
    }

    public void SetColor(Color color)
    {
        m_PropertyBlock.Set(ColorName, color);
        Apply();
    }

    protected override void OnCreated() => Initialize();

    private void Initialize() => m_Renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);

    private void Apply() => m_Renderers.ForEach(renderer => renderer.Overrides = m_PropertyBlock);
}
