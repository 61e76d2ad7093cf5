namespace Tessel.Chibi;

/// <summary>
/// Shows one of several meshes on its node's renderer. Clips change a chibi's eyes and mouth through it.
/// </summary>
public sealed class MeshFlipbook : Component
{
    [Authored] public Mesh[] Pages = [];

    public int Page
    {
        get;
        set
        {
            field = value;
            Node.Get<MeshRenderer>()?.Mesh = Pages.ElementAtOrDefault(value);
        }
    }
}
