namespace Tessel.Runtime.UI;

/// <summary>Fades everything at and below its node as one, and can take it out of the pointer's way.</summary>
public sealed class CanvasGroup : CanvasPart
{
    [Authored]
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    [Authored]
    public bool TakesHits { get; set; } = true;

    /// <summary>When false, the controls inside are still hit but do nothing.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    internal CanvasGroup? Outer { get; set; }

    internal float TotalAlpha => Alpha * (Outer?.TotalAlpha ?? 1);

    internal bool PassesHitsIn => TakesHits && (Outer?.PassesHitsIn ?? true);

    internal static bool AllowsInteraction(Node? node) =>
        node is null
        || (node.GetEnabled<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
