namespace Tessel.Runtime.Assets;

/// <summary>Shared data that stands outside the scene tree: a picture, a sound, a material, a table.</summary>
public abstract class Asset : Entity
{
    [Authored] public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>Frees what the asset holds outside the managed heap.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private protected sealed override void TearDown() => OnDestroyed();
}
