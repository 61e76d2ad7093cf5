namespace Tessel.Runtime.Rendering;

/// <summary>Recorded steps that a camera runs after everything else that it draws.</summary>
public sealed class CommandList(string name)
{
    private readonly List<Action> steps = [];
    private RenderTexture? target;

    public string Name => name;

    /// <summary>Chooses where the following steps draw. Null, as at first, is the screen.</summary>
    public CommandList SetTarget(RenderTexture? texture)
    {
        target = texture;
        return this;
    }

    public CommandList Clear(Color color)
    {
        var into = target;
        steps.Add(() => Graphics.Clear(into, color));
        return this;
    }

    public CommandList Blit(Texture source, Material? material = null)
    {
        var into = target;
        steps.Add(() => Graphics.Blit(source, into, material));
        return this;
    }

    internal void Run()
    {
        foreach (var step in steps)
        {
            step();
        }
    }
}
